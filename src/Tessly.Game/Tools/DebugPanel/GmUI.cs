/*
 * Opens and closes the panel, and fills it with the commands of the selected tab. Opening and
 * clicking a tab both lead to OnClickLeftOne, which marks the tab and passes its models to
 * Rebuild. A line is either shown, in m_CurElements, or idle, in m_ElementPool; Rebuild and Take
 * move it between the two.
 */
namespace Tessly.Game;

/// <summary>The debug panel: five tabs of commands, built from "Config/GmConfig". F1 shows and hides it.</summary>
public sealed partial class GmUI : Component
{
    private readonly List<GmElement> m_CurElements = [];
    private readonly List<GmElement> m_ElementPool = [];

    public GmType m_SelectedType { get; private set; }

    public void InitData() => OnClickLeftOne(GmType.UI);

    public void OnClickLeftOne(GmType type)
    {
        // Set before Rebuild, which hands this type to its lines for finding their commands.
        m_SelectedType = type;
        foreach (var tab in m_LeftButtonArray)
            tab.SetSelect(type);
        if (ElementsOf(type) is { } models)
            Rebuild(models);
    }

    /// <summary>Puts a complaint, or with null the usual hint, under the commands.</summary>
    public void Tell(TextId? complaint) =>
        (_footer.Text, _footer.Color) = ($"{complaint ?? Texts.DebugHint}", complaint is null ? Palette.FadedInk : Palette.Red);

    protected override void OnFrame()
    {
        // The commands need the puzzle and the windows, which the start-up makes last.
        if (!Input.WentDown(Key.F1) || !Zu_Manager_UI.GetInstance().HasWindows)
            return;
        _panel.Active = !_panel.Active;
        if (_panel.Active)
            InitData();
    }

    private static List<GmElementModel>? ElementsOf(GmType type)
    {
        var config = DataMgr.Instance.GmConfigModel;
        return type switch
        {
            GmType.UI => config.UI,
            GmType.Level => config.Level,
            GmType.Data => config.Data,
            GmType.House => config.House,
            GmType.Test => config.Test,
            _ => null,
        };
    }

    private void Rebuild(List<GmElementModel> models)
    {
        // The old lines go back to the pool first, so that Take can use them again for the new
        // tab.
        m_CurElements.ForEach(element => element.Recycle());
        m_ElementPool.AddRange(m_CurElements);
        m_CurElements.Clear();

        float y = 0;
        foreach (var model in models.OrderBy(model => model.index))
        {
            // A style without a control is skipped and leaves no gap, since y moves only for a
            // line that was placed.
            if (Take((GmStyle)model.style) is not { } element)
                continue;
            m_CurElements.Add(element);
            element.InitData(model, m_SelectedType);
            y = element.ReLocate(y);
        }

        // Each line lowers y by 120, so three lines end at -360 and make the content 360 high.
        m_RightTrans.Content.Sized(GmElement.Width, -y);
        m_RightTrans.ScrollTo(Vector2.Zero);
        _emptyNote.Active = m_CurElements.Count == 0;
        Tell(null);
    }

    private GmElement? Take(GmStyle style)
    {
        if ((m_ElementPool.FindLast(idle => idle.Style == style) ?? GmElement.Allocate(style, this)) is not { } element)
        {
            Log.Error("找不到该风格的预制件元素 style:" + style);
            return null;
        }

        // Does nothing for a line that was just allocated, as it was not in the pool.
        m_ElementPool.Remove(element);
        return m_RightTrans.Content.AddChild(element);
    }
}
