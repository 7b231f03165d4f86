/*
 * Builds the hammer window and draws its changing parts. Build makes a cell for each configured
 * hammer and a bottom row holding the alternative buttons, which later redraws only show, hide and
 * caption through Offer. OnReady runs InitData to refresh and select, and OnClosed runs CloseEvent
 * so that the level resumes.
 */
namespace Tessly.Game;

public sealed partial class HammerUseUI
{
    private const int Columns = 4;
    private const float ButtonHeight = 150, HalfButtonWidth = 370;

    private readonly Image _preview = Kit.Icon(null, 290);
    private readonly Label _name = Kit.Title("");
    private readonly Label _advice = Kit.Text("").Sized(Kit.ContentWidth, 64);
    private readonly Node _burst = Sparkles.Burst().Scaled(1.6f).Hidden().Node;
    /// <summary>
    /// Build fills this array and the button fields, so it has to run before anything selects a
    /// cell or redraws the bottom row.
    /// </summary>
    private HammerUseItem[] m_ItemList = null!;
    private PlateButton m_UseBtnGo = null!, m_GetFreeBtnGo = null!, m_UseCostBtnGo = null!, m_UnLevelBtnGo = null!;
    private PlateButton m_UnlockCoinBtnGo = null!, m_UnlockAdvBtnGo = null!, m_UnlockShareBtnGo = null!;

    protected override Node Build()
    {
        // Cells keep the order of the configured list. UpdateItems pairs the two by position, and
        // the count event uses a hammer's id as an index here, so ids are expected to match
        // positions counted from 0.
        m_ItemList = [.. Data.GetHammerConfig().Hammer.Select(hammer => new HammerUseItem($"Hammer{hammer.Id}", this))];
        return Kit.Popup(
            Kit.Panel(_name, OnClickClose,
                Kit.LitWell(340).With(Ui.Group("Preview", _preview).Swaying(7), _burst),
                Ui.Grid(Columns, 20, m_ItemList),
                _advice,
                BottomBar()).At(0, -20),
            Kit.Balance());
    }

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnClosed() => CloseEvent();

    protected override void OnDisable() => _burst.Hide();

    private static void Offer(PlateButton button, bool isOffered, string caption)
    {
        button.Show(isOffered);
        button.Text = caption;
    }

    /// <summary>
    /// The video and coin buttons are half as wide because they are offered together, when an owned
    /// hammer has no uses left.
    /// </summary>
    private LayoutGroup BottomBar() => Kit.Row(
        m_UseBtnGo = Kit.Button("Use", "", Tone.Go, OnClickUse).Shining(),
        m_GetFreeBtnGo = Kit.VideoButton("Video", "", OnClickGetFree).Sized(HalfButtonWidth, ButtonHeight),
        m_UseCostBtnGo = Kit.Button("Buy", "", Tone.Go, OnClickUseCost, Icons.Coin).Sized(HalfButtonWidth, ButtonHeight),
        m_UnLevelBtnGo = Kit.Button("Locked", "", Tone.Off, () => { }, Icons.Lock).Set(button => button.Interactable = false),
        m_UnlockCoinBtnGo = Kit.Button("UnlockForCoins", "", Tone.Go, OnClickCoinUnlock, Icons.Coin),
        m_UnlockAdvBtnGo = Kit.VideoButton("UnlockForVideo", "", OnClickAdvUnlock),
        m_UnlockShareBtnGo = Kit.Button("Share", "", Tone.Calm, OnClickShareUnlock, Icons.Share)).Named("Bottom");

    private void ShowPreview(HammerInfo hammer)
    {
        _preview.Picture = HammerBlows.Picture(hammer.IconName);
        _name.Text = $"{Texts.HammerNames.ElementAtOrDefault(hammer.Id)}";
    }

    private void PopPreview()
    {
        // Ends a pop that is still running, so that quick changes of cell do not leave two tweens
        // driving the same scale.
        _preview.KillTweens();
        _preview.TweenScale(1, 0.3f).From(0.5f).Eased(Ease.OutBack);
    }

    private void Celebrate()
    {
        PopPreview();
        _burst.Restart();
        Sound.Play("newUnlock");
    }
}
