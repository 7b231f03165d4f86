/*
 * Lays out the win window and switches its changing parts. Build makes the tree and fills the
 * fields that the other methods use, so these are null until it has run. On each opening ShowStars
 * picks the layout with or without stars, and HideNextButton takes the next button away until a
 * delay calls RevealNextButton. That only shows the button: its own clip then makes it accept
 * clicks, and the back key obeys the same flag.
 */
namespace Tessly.Game;

public sealed partial class SuccessUI
{
    private const string Entrance = "Entrance";

    // Alone, the trophy is grown and lowered to stand midway between the praise and the button.
    private const float TrophyY = -50, LoneTrophyY = -110, LoneTrophyScale = 1.5f;

    private Label CurLevelText = null!, CoinCountText = null!;
    private StarRow m_StarContainsTrans = null!;
    /// <summary>
    /// _cardPlace stays empty until CountWin first has an unlock to show and puts an UnLockSlot in
    /// it.
    /// </summary>
    private Node m_NextBtnObj = null!, m_RemoveAdUIGo = null!, _cardPlace = null!, _trophyPlace = null!;
    private Zu_Button m_MoreGameGo = null!, m_FiveStarGo = null!, m_RemoveAdGo = null!;
    private Main_SaleBtn m_MainSaleBtn = null!;
    private Main_SpinBtn m_MainSpinBtn = null!;
    private Main_PigguyBankBtn m_MainPigguyBankBtn = null!;

    protected override Node Build() => Kit.Screen("Win/Backdrop",
        Celebration(),
        m_StarContainsTrans = StarRow.Create().At(0, 296),
        m_MainSaleBtn = Main_SaleBtn.Create().At(-430, 30),
        m_MainSpinBtn = Main_SpinBtn.Create().At(-430, -175),
        m_MainPigguyBankBtn = Main_PigguyBankBtn.Create().At(430, -70),
        _cardPlace = new Node("CardPlace").At(0, -440),
        m_NextBtnObj = NextButton().At(0, -740),
        Kit.Counter("Coins", Ui.Image(Icons.Coin), CoinCountText = Kit.Label("")).Set(Kit.Rim).At(Anchor.TopLeft, 230, -92),
        Ui.Row(20,
            m_MoreGameGo = CornerButton("MoreGames", Icons.MoreGames, OnClick_MoreGame),
            m_FiveStarGo = CornerButton("Rate", Icons.Star, OnClick_FiveStar),
            m_RemoveAdGo = CornerButton("RemoveAds", Icons.NoAds, OnClickRemoveAd))
            .Pivoted(Anchor.Right).At(Anchor.TopRight, -36, -96),
        m_RemoveAdUIGo = RemoveAdsOffer().Hidden());

    protected override void OnBack()
    {
        // An open dialog is cancelled first. Otherwise the key works only when the next button
        // takes clicks, so it can neither skip the wait nor go on after the last level.
        if (m_RemoveAdUIGo.Active)
            OnClick_RemoveAdUICancelBtn();
        else if (!m_NextBtnObj.IgnoresPointer)
            OnClickNextLevel();
    }

    private static Zu_Button CornerButton(string name, string picture, Action onClick) =>
        Kit.Pressable(name, Kit.Card(124, 130).With(Kit.Icon(picture, 100).At(0, 6)), onClick);

    private Node Celebration()
    {
        var banner = Kit.Ribbon(CurLevelText = Kit.Title("").Named("Level")).At(0, 700);
        var praise = Kit.Label(Texts.Complete, 150, Tone.Gold.Outline).Tinted(Palette.Yellow).Sized(900, 180).At(0, 545);
        var rays = Ui.Group("Light", Kit.StageRays(1500).Faded(0.55f), Kit.Icon(Icons.Glow, 900)).At(0, 40);
        var trophy = Ui.Group("Prize", Kit.Icon(Icons.Trophy, 400).Shining().Bobbing(), Sparkles.Twinkle(560, 460));
        // ShowStars moves and scales this outer node, because the entrance clip drives the scale
        // of the trophy inside and would overwrite it.
        _trophyPlace = Ui.Group("PrizePlace", trophy).At(0, TrophyY);
        var entrance = new Clip(Entrance)
            .Scale(rays, (0, 0), (0.7f, 1, Ease.OutQuad))
            .Move(banner, (0, new Vector2(0, 420)), (0.45f, Vector2.Zero, Ease.OutBack))
            .Scale(praise, (0.2f, 0), (0.6f, 1, Ease.OutBack))
            .Scale(trophy, (0.1f, 0), (0.65f, 1, Ease.OutBack))
            .Turn(trophy, (0.1f, -30), (0.6f, 8), (0.9f, 0));
        return Ui.Group("Celebration", rays, Sparkles.Confetti(5), _trophyPlace, banner, praise)
            .PlayingOnce(entrance);
    }

    private Node NextButton()
    {
        var holder = Ui.Group("NextHolder", Kit.Inviting(Kit.MainButton("Next", Texts.NextLevel, OnClickNextLevel, Icons.Play)));
        // It takes clicks a moment after it appears, so that an unlock that is due at the same time opens first.
        var appear = new Clip(Entrance)
            .Scale(holder, (0, 0), (0.35f, 1, Ease.OutBack))
            .At(0.15f, () => holder.IgnoresPointer = false);
        return holder.PlayingOnce(appear);
    }

    private Node RemoveAdsOffer()
    {
        // Formatted when the window is built, so the button keeps that price for as long as the
        // window lives.
        string price = G.PriceText(Offers.RemoveAdsPrice);
        return Kit.Dialog(Texts.AdsOffTitle, null,
                Kit.Emblem(Ui.Image(Icons.NoAds), 300),
                Kit.Paragraph(Texts.AdsOffText),
                Kit.Inviting(Kit.MainButton("Buy", price, OnClick_RemoveAdUIClaimBtn)),
                Kit.Link("Cancel", Kit.Text(Texts.NoThanks).Tinted(Palette.FadedInk), OnClick_RemoveAdUICancelBtn))
            .Named("RemoveAdsOffer").Set(offer => offer.Get<Animator>()!.AutoPlay = InClip);
    }

    /// <summary>Without the stars the trophy takes their room.</summary>
    private void ShowStars(bool shown)
    {
        // Both cases are set in full, since the same window may show a counted win after a replay.
        m_StarContainsTrans.Show(shown);
        _trophyPlace.Scale = shown ? 1 : LoneTrophyScale;
        _trophyPlace.AnchoredPosition = new Vector2(0, shown ? TrophyY : LoneTrophyY);
    }

    /// <summary>
    /// The flag must be set again at each hiding, because the appear clip clears it at 0.15.
    /// Without it the button would take clicks as soon as it showed on a later win.
    /// </summary>
    private void HideNextButton() => m_NextBtnObj.Hidden().IgnoresPointer = true;

    private void RevealNextButton() => m_NextBtnObj.Show();
}
