/*
 * Lays out the upgrade dialog and times its change-over. Build stacks both panels and the effects
 * on one stage, attaches the controller there and plays the clip from ChangeOver once. That clip
 * drives the controller's methods and ends by calling AnimationEvent for the glitter.
 */
namespace Tessly.Game;

public sealed partial class HouseUpgradeUI
{
    /// <summary>
    /// The second at which the panels swap. The glints start at 0.3 s and live 0.55 s, so they are
    /// spent just then; a change to one of these times needs the others adjusted.
    /// </summary>
    private const float ChangeTime = 0.85f;

    private readonly HouseUpgradeEffectController _changeOver = new();
    private readonly Label m_OldHousePerEarnTx = Kit.Label("", 48).Named("Before");
    private readonly Label m_NewHousePerEarnTx = Kit.Label("", 48).Named("After");
    private readonly Label m_EarnIncreaseTx = Kit.Label("", 64, Tone.Go.Outline).Named("Increase");
    private readonly Particles m_blingAni = Sparkles.Twinkle(520, 500);

    protected override Node Build()
    {
        var stage = Ui.Group("NewHouse",
            _changeOver.m_OldHouseInfoItem,
            _changeOver.m_NewHouseInfoItem,
            m_blingAni,
            m_EarnIncreaseTx.At(Anchor.TopRight, -170, -90).Sized(280, 0).Turned(-6),
            _changeOver.m_AbsorbEffects,
            _changeOver.m_CurEffect);
        var clip = ChangeOver(_changeOver.m_OldHouseInfoItem.Stand, _changeOver.m_NewHouseInfoItem.Stand);
        return Kit.Dialog(Texts.TownUpgraded, onClose: null,
            stage.Sized(HouseInfoItem.Width, HouseInfoItem.Height).Having(_changeOver)
                .PlayingOnce(clip),
            TownLook.Change(m_OldHousePerEarnTx, m_NewHousePerEarnTx),
            Kit.Button("Claim", Texts.Claim, Tone.Go, OnClick_ClaimBtn));
    }

    protected override void OnReady(List<object> args) => InitData(args);

    /// <summary>
    /// Going back claims as well, so the paid-for level still reaches the plot.
    /// </summary>
    protected override void OnBack() => OnClick_ClaimBtn();

    /// <summary>
    /// The old stand shrinks from its own scale to 0.8 and the new one starts at 0.8, so the swap
    /// shows no jump in size.
    /// </summary>
    private Clip ChangeOver(Node before, Node after) => new Clip("ChangeOver")
        .At(0.3f, _changeOver.PlayXiShouEffect)
        .Scale(before, (0.35f, before.Scale), (ChangeTime, 0.8f, Ease.InBack))
        .At(ChangeTime, _changeOver.PlayEffect)
        .Scale(after, (ChangeTime, 0.8f), (ChangeTime + 0.6f, after.Scale, Ease.OutElastic))
        .Scale(m_EarnIncreaseTx, (ChangeTime + 0.1f, 0), (ChangeTime + 0.4f, 1, Ease.OutBack))
        .At(ChangeTime + 0.3f, AnimationEvent);
}
