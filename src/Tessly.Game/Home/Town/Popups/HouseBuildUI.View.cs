/*
 * Lays out the dialog for a new house, whose stand grows from nothing while the particles start at
 * 0.4 s, before it has reached full size. OnReady passes the opening arguments to InitData, which
 * fills the panel and income.
 */
namespace Tessly.Game;

public sealed partial class HouseBuildUI
{
    private readonly HouseInfoItem _panel = HouseInfoItem.Create("Img_HouseBg");
    private readonly Label m_NewHousePerEarnTx = Kit.Label("", 72).Named("Income");
    private readonly Particles m_CurEffect = Sparkles.Of(Sparkles.Paper, Sparkles.Stars).Hidden();

    protected override Node Build()
    {
        var entrance = new Clip("Entrance")
            .Scale(_panel.Stand, (0.15f, 0), (0.6f, _panel.Stand.Scale, Ease.OutBack))
            .At(0.4f, ShowEffect);
        return Kit.Dialog(Texts.TownNewHouse, onClose: null,
            _panel.With(m_CurEffect).PlayingOnce(entrance),
            Kit.Well(HouseInfoItem.Width, 130).With(TownLook.Sum(m_NewHousePerEarnTx)),
            Kit.Button("Claim", Texts.Claim, Tone.Go, OnClick_ClaimBtn));
    }

    protected override void OnReady(List<object> args) => InitData(args);

    /// <summary>
    /// The dialog has no close handler, and the house is already paid for, so going back claims it
    /// too.
    /// </summary>
    protected override void OnBack() => OnClick_ClaimBtn();
}
