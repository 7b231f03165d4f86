/*
 * Builds the debug panel's nodes and fills the fields that the rest of the class works with.
 * Create calls Build before it adds the component to the canvas's node, so those fields are set by
 * then.
 */
namespace Tessly.Game;

public sealed partial class GmUI
{
    private const float ColumnHeight = 1110;

    private GmLeftButton[] m_LeftButtonArray = null!;
    private ScrollView m_RightTrans = null!;
    private Node _panel = null!, _emptyNote = null!;
    private Label _footer = null!;

    public static GmUI Create()
    {
        var panel = new GmUI();
        return panel.Build().Node.Add(panel);
    }

    private Canvas Build()
    {
        m_LeftButtonArray = [.. Enum.GetValues<GmType>().Select(type => new GmLeftButton(type, this))];
        m_RightTrans = Ui.Scroll(new Node("Elements")).Stretched(14);
        _emptyNote = Kit.Column(
            Kit.Icon("Textures/Bird/bird_none", 260),
            Kit.Text(Texts.DebugNoCommands).Tinted(Palette.FadedInk)).Node;
        // The well is 28 wider than a line, twice the 14 given to the scroll view.
        var columns = Ui.Row(20,
            Ui.Group("Tabs", m_LeftButtonArray).Sized(GmLeftButton.Width, ColumnHeight)
                .With(Kit.Icon("Editor/Beetle", 150).At(Anchor.Bottom, 0, 100).Turned(-20)),
            Kit.Well(GmElement.Width + 28, ColumnHeight).With(_emptyNote, m_RightTrans));
        _footer = Kit.Text("", 38).Named("Footer").Sized(Kit.ContentWidth, 40);
        // Only the dialog is hidden; the component sits on the canvas's node, so OnFrame can still
        // notice F1.
        _panel = Kit.Dialog(Texts.DebugTitle, null, columns, _footer).Named("DebugPanel").Hidden();
        return Ui.Screen("GmUI", SortOrder.DebugPanel).With(_panel);
    }
}
