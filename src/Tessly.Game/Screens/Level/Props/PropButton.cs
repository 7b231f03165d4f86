/*
 * Draws a prop button in one of two states, chosen by the caller through ShowLocked or ShowCount.
 * Both go through SetUnlocked, which switches tone, face, padlock and clicks together. Until one
 * of them is called, the padlock, badge and plus are all hidden.
 */
namespace Tessly.Game;

/// <summary>
/// A button of the props bar: grey and padlocked until its level, then with a count, or a plus when none is left.
/// </summary>
public sealed class PropButton : IHasNode
{
    private const float Side = 156;

    private readonly Plate _plate;
    /// <summary>
    /// Kept from construction because locking overwrites the plate's tone, and unlocking has to
    /// bring it back.
    /// </summary>
    private readonly Tone _tone;
    private readonly Zu_Button _button;
    private readonly Label _count = Kit.Label("", 40);
    private readonly Label _unlockLevel = Kit.Label("", 38, Tone.Off.Outline).At(0, -40);
    private readonly Node _badge;
    private readonly Node _plus;
    private readonly Node _lock;

    /// <param name="face">What lies on the plate once the prop is unlocked.</param>
    public PropButton(string name, Plate plate, Node face, Action onClick)
    {
        const float corner = 62;
        (_plate, _tone, Face) = (plate, plate.Tone, face);
        _badge = Kit.Badge(_count).At(corner, corner + 7).Hidden().Node;
        _plus = Kit.Plus(64).At(corner, corner + 7).Hidden().Node;
        _lock = Ui.Group("Lock", Kit.Icon(Icons.Lock, 84).At(0, 26), _unlockLevel).Hidden();
        _button = Kit.Pressable(name, plate, onClick).With(face.At(0, plate.Lip / 2), _lock, _badge, _plus);
    }

    public Node Node => _plate.Node;

    public Node Face { get; }

    public static PropButton Square(string name, string icon, Action onClick) =>
        new(name, Kit.Plate(Tone.Magic, Side, Side + 12), Kit.Icon(icon, Side * 0.76f).Node, onClick);

    public void ShowLocked(int unlockLevel)
    {
        SetUnlocked(false);
        _unlockLevel.Text = Texts.PropUnlocksAt.With(unlockLevel);
        // SetUnlocked leaves these two alone, so a count shown earlier must be cleared here.
        _badge.Active = _plus.Active = false;
    }

    public void ShowCount(int count)
    {
        // The button stays clickable at a count of 0, where the plus replaces the badge, so that a
        // click can still offer more.
        SetUnlocked(true);
        _count.Text = $"{count}";
        (_badge.Active, _plus.Active) = (count > 0, count <= 0);
    }

    private void SetUnlocked(bool unlocked)
    {
        _plate.Tone = unlocked ? _tone : Tone.Off;
        _button.Interactable = Face.Active = unlocked;
        _lock.Show(!unlocked);
    }
}
