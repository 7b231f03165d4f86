/*
 * Finds the window parents by path in the current scene at each use, so no node is kept from an
 * earlier scene. Windows go into the safe-area child, while the blur component sits on the canvas
 * above it.
 */
namespace Tessly.Game;

/// <summary>The two parents of the windows in the main scene: the normal one, and the one over a blurred screen.</summary>
public static class WindowCanvases
{
    private const string NormalName = "Canvas_UIs", BlurName = "Canvas_Blur", SafeArea = "Safe Area";

    public static Node Normal => Find($"{NormalName}/{SafeArea}");

    public static Node Blurred => Find($"{BlurName}/{SafeArea}");

    private static Zu_BlurOptimized Blur => Find(BlurName).Get<Zu_BlurOptimized>()!;

    public static Node BuildNormal() => Build(NormalName);

    public static Node BuildBlurred() => Build(BlurName).Having(new Zu_BlurOptimized()).Hidden();

    internal static void ShowBlur(int belowOrder)
    {
        Camera.Main.BlurBelowOrder = belowOrder;
        Blur.Show();
        Blur.ShowBlur();
    }

    /// <summary>
    /// Leaves the canvas active, because the closing window inside it may still be playing its
    /// out-animation; HideBlur follows when that window is hidden.
    /// </summary>
    internal static void FadeOutBlur() => Blur.HideBlur();

    internal static void HideBlur() => Blur.Hide();

    private static Node Build(string name) =>
        Ui.Screen(name).With(new Node(SafeArea).Stretched().Having(new Zu_Adaptation())).Node;

    private static Node Find(string path) =>
        Scenes.Root.Find(path) ?? throw new InvalidOperationException($"The scene has no \"{path}\".");
}
