/*
 * Shows one coin pack and sells it. Create makes a card for the grid and CreateWide a banner; both
 * use the private constructor for the common parts, arrange them differently and finish in On,
 * which puts the component on the card. OnCreate fills in price, discount and coin count from the
 * table. After a successful payment the pack passes its coins to DataMgr and has the shared
 * PrizeCounter announce them.
 */
namespace Tessly.Game;

/// <summary>One coin pack of the shop.</summary>
public sealed class ShopBundleItem : Component
{
    public const float WideWidth = 960;

    /// <summary>The pictures grow from a few coins to a full chest; packs beyond the last share it.</summary>
    public const int PictureCount = 7;

    private const float TipY = 450;

    private readonly int id;
    private readonly PrizeCounter _counter;
    private readonly Label m_CoinText = Kit.Label("", 60, Tone.Gold.Outline);
    private readonly Label m_ExtraText = Kit.Label("", 34, Tone.Stop.Outline).Sized(90, 44);
    private readonly Image _tag = Kit.Icon(Icons.Rosette, 116).Named("Extra").Turned(-12);
    private readonly Image _picture;
    private readonly PlateButton _buy;

    private ShopBundleItem(int id, PrizeCounter counter)
    {
        (this.id, _counter) = (id, counter);
        // Packs 0 to 6 each have their own picture; pack 7 and later ones use Pack6.
        _picture = Ui.Image($"Shop/Pack{Math.Min(id, PictureCount - 1)}").Shining();
        _buy = Kit.Button("Buy", "", Tone.Go, OnClickBuyCoin).Sized(260, 104);
        _tag.With(m_ExtraText.At(0, 2));
    }

    /// <summary>
    /// Looks the row up by position at each use, so an id outside the table throws.
    /// </summary>
    private ShopItemDataConfigData Row => ShopItemDataConfig.Instance.dataArray[id];

    /// <param name="id">The pack's position in the table.</param>
    public static ShopBundleItem Create(int id, PrizeCounter counter)
    {
        var pack = new ShopBundleItem(id, counter);
        return pack.On(Kit.Card(304, 416),
            Ui.Shape(Tone.Calm.Top.Lighter(0.2f), 26).Sized(276, 262).At(0, 63)
                .Set(sky => sky.BottomColor = Tone.Calm.Top.Lighter(0.75f)),
            Kit.Icon(Icons.Glow, 270).At(0, 70),
            pack._picture.Sized(270, 210).At(0, 84),
            pack.m_CoinText.Sized(260, 70).At(0, -38),
            pack._buy.At(0, -134),
            pack._tag.At(Anchor.TopRight, -40, -38));
    }

    /// <summary>The pack as a banner across the shop.</summary>
    public static ShopBundleItem CreateWide(int id, PrizeCounter counter)
    {
        var pack = new ShopBundleItem(id, counter);
        // Enlarges the label made at size 60 by the field initialiser, since the banner gives it
        // more room.
        pack.m_CoinText.FontSize = 88;
        return pack.On(Kit.Card(WideWidth, 270, Tone.Gold),
            Ui.Group("Light", Kit.Rays(620).At(-280, 0)).Stretched(4, 4, 4, 14).Having(new Mask { CornerRadius = 34 }),
            pack._picture.Sized(360, 280).At(-280, 14),
            Sparkles.Twinkle(300, 200).At(-280, 10),
            Kit.Text(Texts.ShopBestValue, 44).Sized(260, 56).At(40, 66),
            pack.m_CoinText.Sized(270, 100).At(40, -14),
            pack._buy.Sized(260, 112).At(320, -14),
            pack._tag.At(Anchor.TopRight, -40, -38));
    }

    public void OnClickBuyCoin() => Dot.Pay(Edition.Current.IsChina ? Row.price_CN : Row.price, true, isPaid =>
    {
        // A payment that fails or is called off ends here, with no coins, sound or announcement.
        if (!isPaid)
            return;
        DataMgr.Instance.SetCoinCount(Row.coinCount);
        Sound.Play("boxClaim");
        _counter.Announce(new(DataMgr.ResType.coin, Row.coinCount), _picture, TipY);
    });

    protected override void OnCreate()
    {
        bool isKorvu = Edition.Current.IsKorvu;
        G.FormatPrice(_buy.Label, isKorvu ? Row.price_CN : Row.price);
        // An iapDiscountCN of "0" empties the text, and the next line hides the rosette whenever
        // the text is empty.
        StringHelper.SetText(m_ExtraText, Row.iapDiscountCN == "0" ? "" : isKorvu ? Row.iapDiscountCN : Row.iapDiscount);
        _tag.Show(m_ExtraText.Text != "");
        m_CoinText.Text = $"{Row.coinCount}";
    }

    /// <summary>
    /// The component goes on the card's own node, and Add hands it back, which lets both factories
    /// return the result directly.
    /// </summary>
    private ShopBundleItem On(Plate card, params IEnumerable<IHasNode> parts) =>
        card.Named($"Pack{id}").With(parts).Node.Add(this);
}
