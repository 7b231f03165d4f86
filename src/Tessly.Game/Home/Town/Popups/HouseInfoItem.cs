namespace Tessly.Game;

/// <summary>The panel on which a house is shown: its area's landscape, a turning light, a stand and a level badge.</summary>
public sealed class HouseInfoItem : Component
{
    public const float Width = 740;
    public const float Height = 680;

    private const float SecondsPerTurn = 4;

    private readonly Image m_BGImg = Ui.Image(null).Sized(Width, Height);
    private readonly Image m_LightingImg = Kit.Icon(null, Height).Spinning(SecondsPerTurn);
    private readonly Image m_LevelImg = Kit.Icon(null, 132);

    /// <summary>Holds the house on show.</summary>
    public Node Stand { get; } = new Node("Stand").At(0, -150).Scaled(1.25f);

    public static HouseInfoItem Create(string name)
    {
        var panel = new HouseInfoItem();
        return panel.m_BGImg.Named(name)
            .With(panel.m_LightingImg, panel.Stand, panel.m_LevelImg.At(Anchor.TopLeft, 96, -100)).Node.Add(panel);
    }

    /// <param name="areaId">0 for the first area.</param>
    /// <param name="level">0 for the first level.</param>
    public void InitUI(int areaId, int level)
    {
        m_LightingImg.Picture = TownArt.Rays(areaId + 1);
        m_BGImg.Picture = TownArt.Panel(areaId + 1);
        m_LevelImg.Picture = TownArt.AreaBadge(areaId + 1, level + 1);
    }

    /// <summary>Puts a house on the stand in place of the last one.</summary>
    public void Present(int area, int level, HouseDataConfigData row)
    {
        InitUI(area - 1, level - 1);
        Stand.DestroyChildren();
        Stand.AddChild(HouseFigure.Create(row.path));
    }
}
