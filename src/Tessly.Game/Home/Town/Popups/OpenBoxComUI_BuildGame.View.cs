namespace Tessly.Game;

public sealed partial class OpenBoxComUI_BuildGame
{
    private const float LandingTime = 0.6f;

    private readonly Animator _boxAnimator = new();
    private readonly Node m_RewardContainTrans = new("Rewards");
    private readonly Node _coin = new("Coins");
    private readonly Label _amount = Kit.Label("", 96).Tinted(Palette.Yellow);

    protected override Node Build()
    {
        var lid = Ui.Image("Town/BoxLid").At(0, 158);
        var box = Ui.Group("Box", Ui.Image("Town/Box").At(0, 80), lid).At(0, -170);
        var rays = Kit.Rays(1000).At(0, 120);
        _boxAnimator.Add(new Clip(OpeningClip)
            .Move(box, (0.15f, new Vector2(0, 1400)), (LandingTime, Vector2.Zero, Ease.InQuad))
            .At(LandingTime, BoxDownAnimEvent)
            .Stretch(box, (LandingTime, Vector2.One), (0.7f, new Vector2(1.2f, 0.8f)), (0.95f, Vector2.One, Ease.OutBack))
            .Turn(box, (1, 0), (1.1f, 7), (1.2f, -7), (1.3f, 7), (1.4f, -7), (LidTime, 0))
            .At(LidTime, OpenBoxAnimEvent)
            .Move(lid, (LidTime, Vector2.Zero), (2.1f, new Vector2(420, 700), Ease.OutQuad))
            .Turn(lid, (LidTime, 0), (2.1f, -70))
            .Opacity(lid, (1.8f, 1), (2.1f, 0))
            .Opacity(rays, (LidTime, 0), (2.1f, 1)));
        return Kit.Popup(
            rays,
            Kit.Ribbon(Kit.Title(Texts.TownGift)).At(0, 640),
            box.Having(_boxAnimator),
            m_RewardContainTrans.At(0, 300).With(_coin.With(Kit.Icon(Icons.Coin, 230).At(0, 40), _amount.At(0, -115))),
            Kit.Column(
                Kit.VideoButton("ClaimX2", Texts.TownClaimDouble, OnClickClaimX2),
                Kit.Button("Claim", Texts.Claim, Tone.Go, OnClick_ClaimBtn)).At(0, -540));
    }
}
