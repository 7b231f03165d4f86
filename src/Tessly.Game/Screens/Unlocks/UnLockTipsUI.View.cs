/*
 * Builds the window that offers an unlocked skin, hammer or feature, and fills it from the row in
 * _row. Build must have set the fields before OnReady passes the argument to InitData, which looks
 * up the row, calls Draw and starts with the offer showing. A rewarded video calls ShowClaimed to
 * swap the offer for the claim button. Draw chooses texts, ribbon and rays by the row's type, and
 * the back key goes by that type and by which of the two states is showing.
 */
namespace Tessly.Game;

public sealed partial class UnLockTipsUI
{
    private const string Entrance = "UnLockTipsUIIn";

    private Image m_IconImg = null!, _ribbon = null!;
    private Label m_TitleText = null!, m_TipsText = null!, _name = null!, _decline = null!;
    private PlateButton _videoButton = null!;
    private Zu_Button _declineButton = null!;
    private Node m_ClaimGo = null!, m_LostGo = null!, m_LightGo = null!, _cheer = null!;

    /// <summary>For a clip's event; no clip raises it at present.</summary>
    public void SetClaimBtnScale() => m_ClaimGo.Scale = 1;

    /// <summary>Takes any grey off the video's icon. Nothing greys it at present.</summary>
    public void SetAdvImg() => _videoButton.Icon.Node.Filter = default;

    /// <summary>
    /// The offer and the claim button stand at the same place, so ShowClaimed must keep one of them
    /// hidden.
    /// </summary>
    protected override Node Build() => Kit.PrizeStage(
        Prize().At(0, 190),
        _ribbon = Kit.Ribbon(m_TitleText = Kit.Title("")).Scaled(1.2f).At(0, 680),
        _name = Kit.Label("", 104, Tone.Gold.Outline).Named("Name").Tinted(Palette.Yellow).Sized(900, 130).At(0, -200),
        m_TipsText = Kit.Label("", 50).Named("Tip").Sized(900, 70).At(0, -320),
        m_LostGo = Ui.Group("Offer",
            Kit.Inviting(_videoButton = Kit.VideoButton("Video", "", OnClickGet)),
            _declineButton = Kit.Link("Decline", _decline = Kit.Label("", 50), OnClickLose).At(0, -180)).At(0, -500),
        m_ClaimGo = Kit.Inviting(Kit.MainButton("Claim", Texts.Claim, OnClickClaim)).At(0, -500),
        _cheer = Ui.Group("Cheer", Sparkles.Of(Sparkles.Paper).Overhanging(), Sparkles.Burst().Scaled(2)).At(0, 190));

    protected override void OnReady(List<object> args) => InitData(args);

    // Declining gives a prize away, so the key does it only where nothing is at stake.
    protected override void OnBack()
    {
        // While a skin or a prop is on offer neither branch applies, and the key does nothing.
        if (m_ClaimGo.Active)
            OnClickClaim();
        else if (_row.Type == UnlockLook.System)
            OnClickLose();
    }

    private Node Prize()
    {
        var picture = Ui.Group("Picture", m_IconImg = Kit.Icon(null, 560).Shining().Bobbing());
        var entrance = new Clip(Entrance)
            .Scale(picture, (0.1f, 0), (0.65f, 1, Ease.OutBack))
            .Turn(picture, (0.1f, 40), (0.6f, -6), (0.85f, 0));
        return Ui.Group("Prize",
                m_LightGo = Kit.StageRays(1300).Tinted(Tone.Gold.Top).Node,
                Kit.Icon(Icons.Glow, 1100).Tinted(Tone.Gold.Top),
                picture,
                Sparkles.Twinkle(720, 680, 9))
            .PlayingOnce(entrance);
    }

    private void Draw()
    {
        var look = UnlockLook.Of(_row);
        var (ribbon, tone) = _row.Type == UnlockLook.Skin ? (Icons.Ribbon, Tone.Magic) : (Icons.RedRibbon, Tone.Stop);
        (_ribbon.Picture, m_TitleText.OutlineColor, m_TitleText.Text) = (ribbon, tone.Outline, look.Title.Text);
        m_IconImg.Picture = look.Picture;
        _name.Text = look.Name;
        m_LightGo.Show(_row.Type != UnlockLook.Skin);

        // SubType is a hammer's id only for a prop, so the lookup is skipped for other types. A
        // hammer with 3 free swings gets the counted tip and GetIt; one with 0 gets HammerTip and
        // UnlockIt.
        int swings = _row.Type == UnlockLook.Prop ? UnlockLook.HammerOf(_row).UnlockCount : 0;
        m_TipsText.Show(_row.Type == UnlockLook.Prop);
        m_TipsText.Text = swings > 0 ? Texts.FreeSwings.With(swings) : $"{Texts.HammerTip}";
        _videoButton.Text = $"{(swings > 0 ? Texts.GetIt : Texts.UnlockIt)}";
        _decline.Text = $"{(_row.Type == UnlockLook.System ? Texts.Continue : Texts.NoThanks)}";
    }

    /// <summary>
    /// OnBack reads whether the claim button is active, so this also switches what the back key
    /// does.
    /// </summary>
    private void ShowClaimed(bool isClaimed)
    {
        m_ClaimGo.Show(isClaimed);
        _cheer.Show(isClaimed);
        m_LostGo.Show(!isClaimed);
    }
}
