/*
 * Lays out the gift stage: a falling chest that calls back into this class as its animation
 * proceeds, the coin reward, and two ways to claim it. OnReady passes the opening arguments to
 * InitData.
 */
namespace Tessly.Game;

public sealed partial class OpenBoxComUI_BuildGame
{
    private readonly Node m_RewardContainTrans = new("Rewards");
    private readonly Node _coin = new("Coins");
    private readonly Label _amount = Kit.Label("", 96).Tinted(Palette.Yellow);
    /// <summary>
    /// Assigned in Build, because the chest needs this instance's callbacks; it must not be used
    /// before then.
    /// </summary>
    private FallingChest _chest = null!;

    protected override Node Build() => Kit.PrizeStage(
        _chest = new FallingChest(LidTime, BoxDownAnimEvent, OpenBoxAnimEvent),
        Kit.Ribbon(Kit.Title(Texts.TownGift)).At(0, 790),
        m_RewardContainTrans.At(0, 430).With(_coin.With(Kit.Icon(Icons.Coin, 230).At(0, 40), _amount.At(0, -115))),
        Kit.Column(
            Kit.VideoButton("ClaimX2", Texts.TownClaimDouble, OnClickClaimX2).Sized(600, 150),
            Kit.Button("Claim", Texts.Claim, Tone.Go, OnClick_ClaimBtn).Sized(600, 150)).At(0, -650));

    protected override void OnReady(List<object> args) => InitData(args);

    /// <summary>
    /// Going back takes the path of the plain claim button, not that of the video.
    /// </summary>
    protected override void OnBack() => OnClick_ClaimBtn();
}
