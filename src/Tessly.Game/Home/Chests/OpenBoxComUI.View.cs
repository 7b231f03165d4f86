/*
 * Builds the chest window and ties its parts to the timeline of the falling chest. Build creates
 * the buttons, the chest and the slot grid once, adding the buttons' fade and the countdown to the
 * chest's clip. DropChest then runs for each chest shown: it picks the look and title, locks the
 * buttons and starts the clip, which unlocks them.
 */
namespace Tessly.Game;

public sealed partial class OpenBoxComUI
{
    /// <summary>
    /// The buttons begin to appear when the chest has settled, 0.35 seconds after the lid flies
    /// open at 1.35.
    /// </summary>
    private const float LidTime = 1.35f, ButtonsTime = 1.7f, ReadyTime = 2;

    /// <summary>
    /// Built from Slots, so an item's index is also its slot in the rewards list.
    /// </summary>
    private readonly OpenBoxComItem[] itemList = [.. ChestContents.Slots.Select(type => new OpenBoxComItem(type))];
    private readonly CountDownItem m_CountDownItem = CountDownItem.Create();
    private readonly Shape m_DoubleCoinGo = Kit.MultipleTag().With(Kit.Multiple(OverseasMultiple));
    private readonly Label _title = Kit.Title("");
    private FallingChest _chest = null!;
    private Node _buttons = null!;
    private PlateButton m_Claimx2Btn = null!, m_ClaimBtn = null!, m_NoCoinClaimBtn = null!;

    private Node OriginPropTrans => _chest.Mouth;

    protected override Node Build()
    {
        // Both tags share one corner; InitData shows one of them, according to the edition.
        m_Claimx2Btn = Kit.VideoButton("Video", Texts.ChestMoreCoins, OnClickClaimX2).Sized(600, 150)
            .With(m_DoubleCoinGo.At(Anchor.TopRight, 10, -6).Pulsing(0.1f))
            .With(m_CountDownItem.At(Anchor.TopRight, 10, -6));
        m_ClaimBtn = Kit.Button("Claim", Texts.Claim, Tone.Go, OnClickCloseUi).Sized(600, 150);
        m_NoCoinClaimBtn = Kit.Button("Claim", Texts.Claim, Tone.Go, OnClickCloseUi).Sized(600, 170);
        _buttons = Kit.Column(m_Claimx2Btn, m_ClaimBtn, m_NoCoinClaimBtn).At(0, -650).Node;
        _chest = new FallingChest(LidTime, BoxDownAnimEvent, OpenBoxAnimEvent);
        _chest.Opening
            .Opacity(_buttons, (ButtonsTime, 0), (ReadyTime, 1))
            .At(ButtonsTime, () => _buttons.IgnoresPointer = false)
            .At(ButtonsTime, ShowCountDownAnimEvent);
        return Kit.PrizeStage(_chest, Kit.Ribbon(_title).At(0, 790), Ui.Grid(4, 24, itemList).At(0, 430), _buttons);
    }

    protected override void OnReady(List<object> args) => InitData(args);

    /// <summary>
    /// Back claims the chest without the multiplier, just as the plain button does.
    /// </summary>
    protected override void OnBack() => OnClickCloseUi();

    private void DropChest(ZuCResGetFrom source)
    {
        var (look, title) = source switch
        {
            ZuCResGetFrom.boxLevel => (ChestLook.Level, Texts.ChestLevel),
            ZuCResGetFrom.boxStar => (ChestLook.Star, Texts.ChestStar),
            _ => (ChestLook.Gift, Texts.ChestGift),
        };
        _title.Text = $"{title}";
        // Keeps clicks off the buttons while they are invisible. The clip lifts this at
        // ButtonsTime.
        _buttons.IgnoresPointer = true;
        _chest.Drop(look);
    }
}
