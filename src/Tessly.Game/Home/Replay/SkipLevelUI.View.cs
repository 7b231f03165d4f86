namespace Tessly.Game;

public sealed partial class SkipLevelUI
{
    private const float HeaderHeight = 190;

    protected override Node Build() => Kit.Screen(HomeScene.Backdrop,
        Kit.Dimmer().Faded(0.45f),
        InfiniteLoopList.Create().Stretched(0, HeaderHeight, 0, Kit.BannerHeight),
        Kit.Ribbon(Kit.Title(Texts.ReplayTitle)).At(Anchor.Top, 0, -130),
        Kit.IconButton("Close", Icons.Back, Tone.Calm, OnClickCloseBtn, 112).At(Anchor.TopLeft, 88, -100));
}
