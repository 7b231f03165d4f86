namespace Tessly.Game;

public sealed partial class OpenBoxComUI
{
    private const string OpeningClip = "OpenBoxComUIIn";
    private const float LandingTime = 0.5f, LidTime = 1.35f, ButtonsTime = 1.7f, ReadyTime = 2;
    private const float ChestFloor = -440;

    private readonly OpenBoxComItem[] itemList = [.. ChestContents.Slots.Select(type => new OpenBoxComItem(type))];
    private readonly CountDownItem m_CountDownItem = CountDownItem.Create();
    private readonly Shape m_DoubleCoinGo = Kit.Badge(Kit.Label($"x{OverseasMultiple}", 60), 116);
    private readonly Node OriginPropTrans = new("Mouth");
    private readonly Label _title = Kit.Title("");
    private readonly Image _chest = Kit.Icon(null, 640).Named("Chest").Pivoted(Anchor.Bottom);
    private readonly Node _fanfare = new("Fanfare");
    private readonly Animator _boxAnimator = new();
    private Node _buttons = null!;
    private PlateButton m_Claimx2Btn = null!, m_ClaimBtn = null!, m_NoCoinClaimBtn = null!;
    private ChestLook _look;

    protected override Node Build()
    {
        var rays = Kit.Rays(1080).At(0, -100);
        m_Claimx2Btn = Kit.VideoButton("Video", Texts.ChestMoreCoins, OnClickClaimX2).Sized(600, 150)
            .With(m_DoubleCoinGo.At(Anchor.TopRight, -6, -14).Turned(-10).Pulsing(0.1f))
            .With(m_CountDownItem.At(Anchor.TopRight, 10, -6));
        m_ClaimBtn = Kit.Button("Claim", Texts.Claim, Tone.Go, OnClickCloseUi).Sized(600, 150);
        m_NoCoinClaimBtn = Kit.Button("Claim", Texts.Claim, Tone.Go, OnClickCloseUi).Sized(600, 170);
        _buttons = Kit.Column(m_Claimx2Btn, m_ClaimBtn, m_NoCoinClaimBtn).At(0, -650).Node;
        _fanfare.With(Sparkles.Burst().Scaled(2), Sparkles.Of(Sparkles.Paper), Sparkles.Twinkle(520, 360));
        _chest.At(0, ChestFloor);
        _boxAnimator.Add(new Clip(OpeningClip)
            .Move(_chest, (0.1f, new Vector2(0, 1500)), (LandingTime, Vector2.Zero, Ease.InQuad))
            .At(LandingTime, BoxDownAnimEvent)
            .Stretch(_chest,
                (LandingTime, Vector2.One), (0.58f, new Vector2(1.2f, 0.78f)), (0.8f, Vector2.One, Ease.OutBack),
                (1.2f, Vector2.One), (LidTime, new Vector2(1.14f, 0.82f)), (1.45f, new Vector2(0.94f, 1.1f)), (1.7f, Vector2.One))
            .Turn(_chest, (0.8f, 0), (0.88f, 6), (0.96f, -6), (1.04f, 8), (1.12f, -8), (1.2f, 5), (1.3f, 0))
            .At(LidTime, OpenBoxAnimEvent)
            .Scale(rays, (LidTime, 0), (ButtonsTime, 1, Ease.OutCubic))
            .Opacity(_buttons, (ButtonsTime, 0), (ReadyTime, 1))
            .At(ButtonsTime, () => _buttons.IgnoresPointer = false)
            .At(ButtonsTime, ShowCountDownAnimEvent));
        return Kit.Popup(
            Kit.Dimmer().Faded(0.6f),
            Ui.Group("Show", rays, _chest).Having(_boxAnimator),
            OriginPropTrans.At(0, -150).With(_fanfare),
            Kit.Ribbon(_title).At(0, 740),
            Ui.Grid(4, 24, itemList).At(0, 400),
            _buttons);
    }

    private void DropChest(ZuCResGetFrom source)
    {
        (_look, var title) = source switch
        {
            ZuCResGetFrom.boxLevel => (ChestLook.Level, Texts.ChestLevel),
            ZuCResGetFrom.boxStar => (ChestLook.Star, Texts.ChestStar),
            _ => (ChestLook.Gift, Texts.ChestGift),
        };
        _title.Text = $"{title}";
        _chest.Picture = $"Chests/{_look}Shut";
        _fanfare.Hide();
        _buttons.IgnoresPointer = true;
        _boxAnimator.Trigger(OpeningClip);
    }

    private void ThrowLidOpen()
    {
        _chest.Picture = $"Chests/{_look}Open";
        _fanfare.Show();
    }
}
