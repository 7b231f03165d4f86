namespace Tessly.Game;

/// <summary>Keeps the windows clear of the notch and the home bar of a tall screen.</summary>
public sealed class Zu_Adaptation : Component
{
    private const float TallAspect = 2.15f, PadAspect = 1.37f;
    private const float TopInset = 80, BottomInset = 50;

    public static bool IsIphoneX() => Stage.Size.Y / Stage.Size.X > TallAspect;

    public static bool IsPad() => Stage.Size.Y / Stage.Size.X < PadAspect;

    public float GetScreenWidth() => Node.Size.X;

    public float GetScreenHight() => Node.Size.Y;

    /// <summary>Centres a background on the whole screen instead of the inset area.</summary>
    public void AdaptBackground(Node background)
    {
        if (IsIphoneX())
            background.At(0, (TopInset - BottomInset) / 2);
    }

    protected override void OnCreate()
    {
        if (IsIphoneX())
            Node.Stretched(0, TopInset, 0, BottomInset);
    }
}
