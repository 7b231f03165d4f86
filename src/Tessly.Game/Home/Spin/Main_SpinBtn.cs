/*
 * Builds the side button that opens the lucky spin and keeps its look up to date. Create wires the
 * picture, caption and red point to one component, and InitData fetches the item that OnClick
 * passes on to the window. UpdateIcon runs on showing and on each SecondUpdate event, so a free
 * spin appears without reopening the page.
 */
namespace Tessly.Game;

/// <summary>Leads to the lucky spin, and shows whether the next one is free.</summary>
public sealed class Main_SpinBtn : Component
{
    private readonly Image m_SpinIconGo = Ui.Image(null).Named("SpinIcon");
    private readonly Label _caption = Kit.Label("");
    private readonly Shape _redPoint = Kit.RedPoint();
    private ZuOPSItem? zuOPSItem;

    public enum SpinType
    {
        Free = 0,
        Ad = 1,
        Ad_cn = 2,
    }

    /// <summary>
    /// The enum member's name is part of the picture's path, as in "Spin/IconAd_cn", so renaming a
    /// member changes the file looked up.
    /// </summary>
    public static string PictureOf(SpinType type) => $"Spin/Icon{type}";

    public static Main_SpinBtn Create()
    {
        var button = new Main_SpinBtn();
        return Kit.SideButton("LuckySpin", button.m_SpinIconGo, button._caption, button.OnClick, Tone.Magic)
            .With(button._redPoint.At(Anchor.TopRight, -22, -22)).Add(button);
    }

    public void InitData()
    {
        zuOPSItem = VoGameSDK.OPSGetItem(nameof(ZuCOPSNode.ic_spin));
        VoGameSDK.OPSActionShow(zuOPSItem);
        // Without an item the button is hidden, which is what lets OnClick pass it on as not null.
        this.Show(zuOPSItem is not null);
    }

    public void OnClick() => E_UIType.LuckySpinWindow.Open(E_UIKinds.PopUi, zuOPSItem!);

    public void UpdateIcon()
    {
        // The China edition is tested first, so there the free caption and the red point do not
        // appear even when a spin is free.
        var type = Edition.Current.IsChina ? SpinType.Ad_cn : DataMgr.Instance.IsHasSpinFree() ? SpinType.Free : SpinType.Ad;
        m_SpinIconGo.Picture = PictureOf(type);
        _caption.Text = $"{(type == SpinType.Free ? Texts.Free : Texts.Spin)}";
        _redPoint.Show(type == SpinType.Free);
    }

    protected override void OnCreate() => this.Listen(E_EventId.SecondUpdate, UpdateIcon);

    protected override void OnEnable() => UpdateIcon();
}
