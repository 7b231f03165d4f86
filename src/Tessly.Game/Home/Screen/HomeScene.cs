namespace Tessly.Game;

/// <summary>The landscape of the home screen.</summary>
public static class HomeScene
{
    public const string Backdrop = "StartUp/Backdrop";

    public static Node Build() => Ui.Group("Scene", Ui.Backdrop(Backdrop).Solid()).Stretched();
}
