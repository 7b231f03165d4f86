/*
 * Paints one row of the replay list and starts its level when the row is tapped. levelId and
 * isSelected must be set before InitData, which repaints everything that depends on them, so the
 * same row can be given another level and painted again. A tap stores the level and fires an
 * event, to which NewMainUI answers by trying to start the game.
 */
namespace Tessly.Game;

/// <summary>One level of the replay list.</summary>
public sealed class SkipLevelItem : Component
{
    private const int MostDigits = 4;

    private readonly Plate m_BgImg = Kit.Card(820, InfiniteLoopList.m_LevelH - 30);
    private readonly Label m_LevelImg = Kit.Label(Texts.Level, 72);
    private readonly Node m_NumSpriteContainsTrans =
        Ui.Row(-16, Enumerable.Range(0, MostDigits).Select(_ => Ui.Image("Number/Blue0"))).Node;

    private readonly Slab _tile = TilePicture.Create(SkinType.normal, 0, 150);
    private readonly Plate _play = Kit.Plate(Tone.Calm, 124, 132).With(Kit.Icon(Icons.Play, 80).At(0, 7));

    public int levelId { get; set; }

    /// <summary>Whether this is the level that the home screen would start.</summary>
    public bool isSelected { get; set; }

    public static SkipLevelItem Create()
    {
        var item = new SkipLevelItem();
        item.m_BgImg.With(
            item._tile.At(Anchor.Left, 115, 12).Turned(6),
            Ui.Row(14, item.m_LevelImg, item.m_NumSpriteContainsTrans).At(14, 6),
            item._play.At(Anchor.Right, -96, 6));
        return Kit.Pressable("Level", item.m_BgImg, item.OnClick).Node.Add(item);
    }

    public void InitData()
    {
        Node.Name = $"Level{levelId}";
        m_BgImg.Tone = isSelected ? Tone.Gold : Tone.Paper;
        _play.Tone = isSelected ? Tone.Go : Tone.Calm;
        m_LevelImg.OutlineColor = _play.Tone.Outline;
        // The remainder keeps the picture number below Patterns.Count: if there were 30 patterns,
        // level 65 would show number 5.
        _tile.Showing(TileSkin.Chosen, levelId % Patterns.Count);
        G.UpdateLevel(levelId, m_NumSpriteContainsTrans, isSelected ? NumSpriteColorType.Green : NumSpriteColorType.Blue, 0);
    }

    public void OnClick()
    {
        // Stored first, so that the number is in place when the event makes NewMainUI start a
        // level.
        DeviceStore.SetInt(G.SKIN_LEVEL_COUNT, levelId);
        E_UIType.NewMainUI.Open(E_UIKinds.UI);
        E_EventId.SkipLevelItemBeClick.Fire(Node);
    }
}
