namespace Tessly.Game;

/// <summary>The frame of the row: seven sunken slots, and an annex for the eighth.</summary>
public sealed class Tray : IHasNode
{
    public const float Width = 868, Height = 180;

    private const int Slots = 8;

    private readonly Plate[] _plates = [Frame(132, 164, 30).At(SlotX(Slots - 1) - 2, -11), Frame(Width, Height, 44).At(0, -13)];
    private readonly Shape[] _wells = [.. Enumerable.Range(0, Slots).Select(slot => Well().At(SlotX(slot), -6))];

    public Tray() => Node = Ui.Group("Tray", [.. _plates, .. _wells]);

    public Node Node { get; }

    public static float SlotX(int slot) => BoardLayout.Slot(slot).X;

    /// <summary>The shape of one slot.</summary>
    public static Shape Well() => Ui.Shape(Color.White, 24).Named("Well").Sized(110, 126);

    public void Recolor(Color frame, Color slots)
    {
        foreach (var plate in _plates)
            plate.Tone = new Tone(frame.Lighter(0.22f), frame, frame.Darker(0.35f), frame);
        foreach (var well in _wells)
            (well.Color, well.BottomColor) = (slots.Darker(0.3f), slots);
    }

    private static Plate Frame(float width, float height, float radius) =>
        Kit.Plate(Tone.Wood, width, height).Set(plate => plate.CornerRadius = radius);
}
