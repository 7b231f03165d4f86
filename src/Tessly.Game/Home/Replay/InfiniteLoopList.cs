namespace Tessly.Game;

/// <summary>The scrolling list of levels. Only the entries in sight exist; those that leave are reused.</summary>
public sealed class InfiniteLoopList(ScrollView scrollRect) : Component
{
    public const int m_LevelH = 266;

    private const int m_Space = 5, Pitch = m_LevelH + m_Space, Tail = 200;

    private readonly Dictionary<int, SkipLevelItem> indexHash = [];
    private readonly Queue<SkipLevelItem> itemPool = [];
    private int _count;

    private Node Content => scrollRect.Content;

    public static InfiniteLoopList Create()
    {
        var scroll = Ui.Scroll(new Node("Content"));
        var list = scroll.Node.Add(new InfiniteLoopList(scroll));
        scroll.Scrolled += list.UpdateScrollUI;
        return list;
    }

    /// <summary>Lays the list out afresh, with the level that the home screen would start in the middle.</summary>
    public void ReadyInUI()
    {
        Recycle(first: 0, last: -1);
        _count = DataMgr.Instance.GetCurLevelId();
        Content.Sized(Stage.Size.X, TopOf(_count) + Tail);
        int index = Math.Min(DataMgr.Instance.GetCurLevelIdInfluenceBySkipLevel(), _count) - 1;
        scrollRect.ScrollTo(new Vector2(0, TopOf(index) + (Pitch / 2) - (Node.Size.Y / 2)));
        UpdateScrollUI();
    }

    public void UpdateScrollUI()
    {
        float top = Content.AnchoredPosition.Y;
        int first = Math.Max((int)MathF.Ceiling((top - m_Space - m_LevelH) / Pitch), 0);
        int last = Math.Min((int)MathF.Floor((top + Node.Size.Y - m_Space) / Pitch), _count - 1);
        Recycle(first, last);
        for (int index = first; index <= last; index++)
        {
            if (!indexHash.ContainsKey(index))
                indexHash[index] = CreateItem(index);
        }
    }

    protected override void OnEnable() => ReadyInUI();

    /// <summary>How far an entry's top edge lies below the top of the content.</summary>
    private static int TopOf(int index) => m_Space + (index * Pitch);

    private SkipLevelItem CreateItem(int index)
    {
        var item = itemPool.TryDequeue(out var idle) ? idle : Content.AddChild(SkipLevelItem.Create());
        item.levelId = index + 1;
        item.isSelected = item.levelId == DataMgr.Instance.GetCurLevelIdInfluenceBySkipLevel();
        item.At(Anchor.Top, 0, -TopOf(index) - (m_LevelH / 2f)).Show();
        item.InitData();
        return item;
    }

    /// <summary>Takes away the entries outside a range.</summary>
    private void Recycle(int first, int last)
    {
        foreach (var (index, item) in indexHash)
        {
            if ((index < first || index > last) && indexHash.Remove(index))
                itemPool.Enqueue(item.Hidden());
        }
    }
}
