namespace Tessly.Game;

/// <summary>An image that paints nothing and still catches the pointer.</summary>
public class DummyImage : Image
{
    public DummyImage() => CatchesPointer = true;

    protected override void Paint(Painter painter) { }
}

/// <inheritdoc/>
public sealed class Zu_DummyImage : DummyImage;
