namespace Tessly.Game;

/// <summary>A pop-up that teaches something while the level waits.</summary>
public abstract class GuideWindow : LevelPopup
{
    protected static void ShowBanner(bool shown) => AdsMgr.InstanceOrNull?.ShowBanner(shown);

    /// <summary>Demos in their frame, with a sticker on its corner that says they are new.</summary>
    protected static Node Picture(params IEnumerable<IHasNode> demos)
    {
        var sticker = Kit.Plate(Tone.Stop, 180, 84).Set(plate => plate.Lip = 8).At(Anchor.TopLeft, 56, -22).Turned(14)
            .With(Kit.Label(Texts.GuideNew, 46, Tone.Stop.Outline).At(0, 6));
        return Ui.Group("Picture", Demo.Frame(demos), sticker.Pulsing()).Sized(Demo.Width, Demo.Height);
    }
}
