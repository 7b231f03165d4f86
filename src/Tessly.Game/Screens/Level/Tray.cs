namespace Tessly.Game;

/// <summary>The frame of the row: eight sunken slots, the last of which a button covers until it is granted.</summary>
public sealed class Tray : IHasNode
{
    public const float Width = 996, Height = 180;

    private const int Slots = SlotRow.ExtendedCapacity;

    private readonly Plate _frame = Kit.Plate(Tone.Wood, Width, Height).At(0, -13);
    private readonly Shape[] _wells = [.. Enumerable.Range(0, Slots).Select(slot => Well().At(SlotX(slot), -6))];

    public Tray() => Node = Ui.Group("Tray", [_frame, .. _wells]);

    public Node Node { get; }

    public static float SlotX(int slot) => BoardLayout.Slot(slot).X;

    /// <summary>The shape of one slot.</summary>
    public static Shape Well() => Ui.Shape(Color.White, 24).Named("Well").Sized(110, 126);

    public void Recolor(Color frame, Color slots)
    {
        _frame.Tone = new Tone(frame.Lighter(0.22f), frame, frame.Darker(0.35f), frame);
        foreach (var well in _wells)
            (well.Color, well.BottomColor) = (slots.Darker(0.3f), slots);
    }
}
