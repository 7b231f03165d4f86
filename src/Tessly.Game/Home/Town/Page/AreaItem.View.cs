/*
 * Builds the node tree of one area, with the cloud lock in front of its plots. BuildArea creates
 * the AreaItem and attaches it together with its animator; BuildLock makes the clouds and the sign
 * and records the parting clip on that animator. Reveal later triggers the clip by the name
 * OutClip, and the clip's last step hides the lock.
 */
namespace Tessly.Game;

public sealed partial class AreaItem
{
    private const int CloudRows = 7;
    private const int CloudColumns = 3;
    private const float CloudRowHeight = 262;
    private const float CloudColumnWidth = 620;

    private static readonly Color Mist = Color.Rgb(0xB4CDF5).WithAlpha(0.9f);

    private readonly Node m_LockImg = Ui.Blocker("Lock").Sized(Stage.Portrait.X, TownMap.AreaHeight).Node;
    private readonly Animator _animator = new();

    /// <summary>An area: its scenery, its plots under "Homes", its mask "AreaBg" and its lock "AreaItem".</summary>
    public static Node BuildArea(LevelDataConfigData row)
    {
        var plots = TownMap.Plots
            .Select((place, slot) => HouseItem.Create($"Plot{new PlotKey(row.id, slot)}").At(place.X, place.Y));
        var item = new AreaItem { dataConfig = row };
        return Ui.Group(row.path,
            SceneryItem.BuildAll(row.path),
            Ui.Group("Homes", plots),
            Ui.Shape(Palette.Dim).Named("AreaBg").Stretched().Solid().Having(new AreaBg()).Hidden(),
            Ui.Group("AreaItem", item.BuildLock()).Having(item._animator).Having(item));
    }

    /// <summary>Banks of cloud from both sides, and a padlock with the house that opens it.</summary>
    private Node BuildLock()
    {
        var (left, right) = (CloudBank(-1), CloudBank(1));
        // The picture is the level 1 house of the previous area's last slot. The first area has no
        // previous one and looks up style 0; when no row is found, the sign goes without a house.
        var key = HouseItem.FindRow(PreviousArea()?.houseStyleData[TownMap.LastSlot] ?? 0, 1);
        var sign = Ui.Group("Sign",
            key is null ? null : HouseFigure.Create(key.path).At(0, 20).Scaled(1.2f),
            Kit.Icon(Icons.Lock, 190).At(200, 10).Swaying(6),
            Kit.Pill(720, 110).At(0, -200).With(Kit.Label(Texts.TownBuyHouseToReveal, 58).Stretched(40, 8, 40, 8)));
        var mist = Ui.Shape(Mist).Stretched(-1400, 60, -1400, 140).Overhanging();
        // The sign is gone at 0.35 s and the mist at 0.5 s, while the clouds part until
        // PartingSeconds. Reveal waits for that same constant before the victory effect, so steps
        // that run longer would overlap it.
        _animator.Add(new Clip(OutClip)
            .Opacity(mist, (0, 1), (0.5f, 0))
            .Scale(sign, (0, 1), (0.35f, 0, Ease.InBack))
            .Move(left, (0.1f, Vector2.Zero), (PartingSeconds, new Vector2(-900, 0), Ease.InQuad))
            .Move(right, (0.1f, Vector2.Zero), (PartingSeconds, new Vector2(900, 0), Ease.InQuad))
            .Opacity(m_LockImg, (0.6f, 1), (PartingSeconds, 0))
            .At(PartingSeconds, m_LockImg.Hide));
        return m_LockImg.With(mist, left, right, sign);
    }

    private LevelDataConfigData? PreviousArea() => Array.Find(LevelDataConfig.Instance.dataArray, row => row.id == areaId - 1);

    private static Node CloudBank(int side) => Ui.Group("Clouds",
        from row in Enumerable.Range(0, CloudRows)
        let y = ((((CloudRows - 1) / 2f) - row) * CloudRowHeight) + (side * 36) + 50
        select Ui.Group("Row", Enumerable.Range(0, CloudColumns).Select(column => Cloud(side * column, column % 2)))
            .At(side * (250 + (row % 2 * 90)), y)
            .Bobbing(16, 4 + (row * 0.4f) + side));

    private static Image Cloud(int column, int stagger) =>
        Ui.Image("Town/Cloud").At(column * CloudColumnWidth, stagger * -70).Overhanging();
}
