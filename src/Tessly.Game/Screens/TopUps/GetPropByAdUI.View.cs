/*
 * Lays out the prop window as two deals, one for coins and one for a video, above a row of other
 * offers. SetPropTypeAndCount fills in the texts and pictures from _offer, and ShowWait switches
 * the video button between ready and waiting. The other half of the class calls them when the
 * prop, the video count or the clock changes.
 */
namespace Tessly.Game;

public sealed partial class GetPropByAdUI
{
    private readonly Coin _balance = Kit.Balance();
    private readonly Label GetPropTitleText = Kit.Title("");
    private readonly Label GetPropContText = Kit.Paragraph("");
    private readonly Label UseCoinGetCountText = Kit.Label("", 60).Named("Amount");
    private readonly Image GetPropByCoinImg = Kit.Icon(null, 300);
    private readonly Image _boughtIcon = Kit.Icon(null, 112), _freeIcon = Kit.Icon(null, 112);
    private readonly Main_SaleBtn m_MainSaleBtn = Main_SaleBtn.Create();
    private readonly Main_SpinBtn m_MainSpinBtn = Main_SpinBtn.Create();
    private readonly Main_PigguyBankBtn m_MainPigguyBankBtn = Main_PigguyBankBtn.Create();
    /// <summary>
    /// Kept so that SetFreeStaus can hide the whole coin deal where nothing can be bought.
    /// </summary>
    private Node m_BuyBtnGo = null!;
    private PlateButton _buyButton = null!, m_AdvButton = null!;

    protected override Node Build() => Kit.Popup(
        Kit.Panel(GetPropTitleText, OnClickCloseUI,
            Kit.LitWell(380).With(GetPropByCoinImg.Bobbing()),
            GetPropContText,
            m_BuyBtnGo = Deal(_boughtIcon, UseCoinGetCountText,
                _buyButton = Kit.Button("Buy", "", Tone.Go, OnClickBuyProp, Icons.Coin)),
            Deal(_freeIcon, Kit.Label("x1", 60),
                m_AdvButton = Kit.VideoButton("Video", Texts.GetFree, OnClickAdvFree))).At(0, 70),
        _balance,
        Kit.Row(m_MainSaleBtn, m_MainSpinBtn, m_MainPigguyBankBtn).Named("Offers").At(0, -756)
            .Set(row => (row.Spacing, row.Padding) = (new Vector2(52), new Vector2(50, 22)))
            .Having(new Shape { Color = Palette.Navy, CornerRadius = 60 }));

    protected override void OnReady(List<object> args) => InitData();

    /// <summary>
    /// Play resumes from here, so closing the window needs no button's handler to do it.
    /// </summary>
    protected override void OnClosed() => PlayOutAnimFinish();

    /// <summary>What is to be had on the left, and the button that gets it on the right.</summary>
    private static Node Deal(Image icon, Label amount, PlateButton button) => Kit.Card(Kit.ContentWidth, 184).With(
        icon.At(Anchor.Left, 92, 6),
        amount.Sized(130, 0).At(Anchor.Left, 210, 0),
        button.Sized(460, 136).At(Anchor.Right, -254, 5)).Node;

    /// <summary>
    /// Reads _offer, so a change of prop must assign that first. It also runs by itself when the
    /// count of watched videos changes.
    /// </summary>
    private void SetPropTypeAndCount()
    {
        GetPropTitleText.Text = $"{_offer.Title}";
        GetPropContText.Text = $"{_offer.Description}";
        GetPropByCoinImg.Sprite = _boughtIcon.Sprite = _freeIcon.Sprite = _offer.Resource.Picture();
        _buyButton.Text = $"{_offer.Price}";
        // Only the bought amount varies; the video deal is built with a fixed x1.
        UseCoinGetCountText.Text = $"x{_offer.Amount}";
    }

    /// <summary>
    /// Zero seconds means that a video can be had now. From a wait of 2, the next tick shows 1, and
    /// the one after reaches 0 and goes through SetFreeStaus, which asks for the wait again before
    /// the button opens.
    /// </summary>
    private void ShowWait(long seconds)
    {
        bool isFree = seconds == 0;
        m_AdvButton.Interactable = isFree;
        m_AdvButton.Tone = isFree ? Tone.Gold : Tone.Off;
        m_AdvButton.Icon.Picture = isFree ? Icons.Video : Icons.Clock;
        m_AdvButton.Text = isFree ? $"{Texts.GetFree}" : G.DurationStrNew(seconds);
    }
}
