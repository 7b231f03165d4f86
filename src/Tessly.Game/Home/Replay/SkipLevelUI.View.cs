/*
 * Builds the replay window: the home backdrop under a dimmer, then a framed panel with the
 * scrolling list, a ribbon and a close button. The hollow rim follows the list so that it covers
 * the list's rounded edge.
 */
namespace Tessly.Game;

public sealed partial class SkipLevelUI
{
    protected override Node Build() => Kit.Screen(HomeScene.Backdrop,
        Kit.Dimmer().Faded(0.45f),
        Ui.Group("Panel",
            Kit.Frame(),
            Kit.Well(0, 0).Stretched(48, 100, 48, 48).With(
                InfiniteLoopList.Create().Stretched().Set(list => list.Node.Get<Mask>()!.CornerRadius = 40),
                Ui.Shape(Color.White, 44).Stretched(-4)
                    .Set(rim => (rim.IsHollow, rim.BorderColor, rim.BorderWidth) = (true, Tone.Paper.Lip, 9))),
            Kit.Ribbon(Kit.Title(Texts.ReplayTitle)).At(Anchor.Top, 0, 4),
            Kit.CloseButton(OnClickCloseBtn).At(Anchor.TopRight, -26, -26)).Stretched(56, 120, 56, Kit.BannerHeight + 32));

    protected override void OnBack() => OnClickCloseBtn();
}
