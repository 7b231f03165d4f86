/*
 * Lays out the obstacle guide and switches it between kinds. Build puts the demos of all pages
 * into one picture, hidden, and leaves the title and caption empty; Present then shows one demo
 * and fills in its two texts. The OK button and the back action both end in OnClickOK.
 */
namespace Tessly.Game;

public sealed partial class GuideElement
{
    /// <summary>
    /// The demos are built together with the window, before Build takes them from here. A new kind
    /// needs its entry in this table, since Present looks it up by index and a missing key throws.
    /// </summary>
    private readonly Dictionary<GuideElementType, (TextId Name, TextId Rule, Node Demo)> _pages = new()
    {
        [GuideElementType.CLOCK] = (Texts.ClockName, Texts.ClockRule, ObstacleDemos.Clock()),
        [GuideElementType.LOCK] = (Texts.LockName, Texts.LockRule, ObstacleDemos.Lock()),
        [GuideElementType.BIND] = (Texts.BindName, Texts.BindRule, ObstacleDemos.Bind()),
        [GuideElementType.CHAIN] = (Texts.ChainName, Texts.ChainRule, ObstacleDemos.Chains()),
        [GuideElementType.ICE] = (Texts.IceName, Texts.IceRule, ObstacleDemos.IceSlot()),
        [GuideElementType.FLIP] = (Texts.FlipName, Texts.FlipRule, ObstacleDemos.Flip()),
        [GuideElementType.DOOR] = (Texts.DoorName, Texts.DoorRule, ObstacleDemos.Door()),
        [GuideElementType.GLUE] = (Texts.GlueName, Texts.GlueRule, ObstacleDemos.Glue()),
    };

    private Label _name = null!;
    private Label _rule = null!;
    private Node m_OKButtonTF = null!;

    // The button comes late, so it stands below the panel and leaves no hole in it.
    protected override Node Build() => Kit.Popup(
        Kit.Panel(_name = Kit.Title(""), onClose: null,
            Picture(_pages.Values.Select(page => page.Demo.Hidden())),
            _rule = Demo.Caption("")).At(0, 110),
        m_OKButtonTF = Ui.Group("Footer", Kit.Button("Ok", Texts.GuideGotIt, Tone.Go, OnClickOK)).At(0, -510));

    protected override void OnReady(List<object> args) => InitData(args);

    protected override void OnBack() => OnClickOK();

    private void Present(GuideElementType type)
    {
        // Goes through all pages, so a demo shown by an earlier call is hidden again.
        foreach (var (kind, page) in _pages)
            page.Demo.Show(kind == type);
        StringHelper.SetTextByID(_name, _pages[type].Name);
        StringHelper.SetTextByID(_rule, _pages[type].Rule);
    }
}
