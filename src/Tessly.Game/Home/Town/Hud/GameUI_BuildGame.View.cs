/*
 * Builds the town page: the ground, the scrolling strip of areas, the bar along the top, the
 * boost's corner and the effects above them. Build creates the GameManager together with the nodes
 * it drives, so the manager and this window share them through its fields. The window keeps the
 * labels, the bar and the strip for its other methods. Relative canvases set what covers what, so
 * the order constants matter more than the order of the children.
 */
namespace Tessly.Game;

public sealed partial class GameUI_BuildGame
{
    // Sort orders, counted from the window's, which is that of the cars.
    private const int GroundOrder = -1;
    private const int AreaOrder = 1;
    /// <summary>
    /// One above the areas, so that the money, the experience and the boost stay visible while the
    /// town scrolls beneath them.
    /// </summary>
    private const int HudOrder = 2;
    private const int OverPopupsOrder = 20;

    private const float TopBarY = -100;

    // The ground and the lanes hang in the strip at these offsets from its lower and its upper edge.
    private const float GroundOffset = 4070.24f;
    private const float PathOffset = -2120;
    /// <summary>
    /// Covers all areas from the start, so the ground and the lanes can be placed before InitArea
    /// has added a single one.
    /// </summary>
    private const float StripHeight = TownMap.AreaHeight * TownMap.AreaCount;

    /// <summary>
    /// InitArea adds each area as the first child of this column, so later areas stand above
    /// earlier ones.
    /// </summary>
    private readonly Node _strip = Ui.Column(0).Named("Strip").Pivoted(Anchor.Top).Sized(TownMap.AreaWidth, StripHeight).Node;
    private readonly Node m_BackBtnObj = new("BackCorner");
    private readonly Label m_MoneyTx = Kit.Label("0", 50).Named("Amount");
    private readonly Node m_PerEarnBg = Kit.Pill(380, 60).Named("PerSecond").Node;
    private readonly Label m_EarnMoneyTx = Kit.Label("", 36);
    private readonly Label m_AdditionRateTx = Kit.Label("", 32).Tinted(Palette.Yellow);
    private readonly BarFilling m_ExpProgress = new Node("Exp").Add(new BarFilling(Tone.Calm) { Fill = 0 });
    private readonly Node m_ExpUpgradingEffect = Sparkles.Twinkle(20, 50, perSecond: 24).Node;
    private readonly Node m_ExpBrustEffect = Sparkles.Burst().Node;
    /// <summary>
    /// Parent of the icons that FlyExp sends to the bar; they end at the world position of
    /// m_FlyExpPos.
    /// </summary>
    private readonly Node m_ExpContainsTrans = new("Flights");
    private readonly Node m_FlyExpPos = Kit.Icon("Town/Exp", 84).Node;

    /// <summary>The boost's corner of the screen; shown once there is a house to boost.</summary>
    public Node m_DoubleRewardBtn { get; } = new("BoostCorner");

    protected override Node Build()
    {
        // Made ahead of the manager because it takes the bar's node, filling and time label as
        // fields. BuildBoost later places the same node in the boost's corner.
        var boostBar = Kit.Bar(220, 56, Tone.Gold);
        // m_PathTrans and m_CarContainsTrans are only handed to the manager here, while the other
        // nodes are also placed in the page below.
        var manager = new GameManager
        {
            m_DisplaysTrans = Ui.Blocker("View").Stretched().With(_strip).Node,
            m_DisplaysScrViewRTrans = _strip,
            m_BgsTrans = BuildGround(),
            m_PathTrans = BuildLanes(),
            m_CarContainsTrans = new Node("Cars").Having(new Canvas { IsRelative = true, SortsByDepth = true }),
            m_MoneyEffect = TownLook.Notes(40, 2600).At(0, -300).Hidden().Node,
            m_VictoryEffect = Sparkles.Confetti(1.5f).Hidden().Node,
            m_ExpIconEffect = Sparkles.Burst().Hidden().Node,
            m_DoubleRewardEffect = Sparkles.Twinkle(Stage.Portrait.X, Stage.Portrait.Y, perSecond: 16).Node,
            m_OutsideTimeBg = boostBar.Node,
            m_OutsideTimeTx = boostBar.Node.AddChild(Kit.Label("", 36).Named("Time")),
            m_OutsideTimeProgressImg = boostBar.Filling,
        };
        var scroll = new TownScrollView(_strip, manager.TurnWheel) { Inertia = false, Elastic = false };
        // Each scroll passes the strip's position to the manager, which sets the dissolve from it.
        scroll.Scrolled += () => manager.SetDissolve(_strip.AnchoredPosition);

        // AdaptManager gets this node along with the page, so the two have to exist before the
        // page is put together.
        var backdrop = Ui.Shape(Tone.Go.Bottom).Named("Backdrop").Sized(1);
        var page = new Node("Town").Stretched().Having(manager).Having(new OutLineEarning());
        return page.Having(new AdaptManager(page, backdrop.Node)).With(
            Layer(GroundOrder, backdrop),
            manager.m_DisplaysTrans.Having(scroll),
            manager.m_BgsTrans,
            Layer(HudOrder,
                manager.m_DoubleRewardEffect, BuildBack(), BuildMoney(), BuildExp(), BuildBoost(manager), m_ExpContainsTrans),
            Layer(OverPopupsOrder, manager.m_MoneyEffect, manager.m_VictoryEffect, manager.m_ExpIconEffect));
    }

    /// <summary>
    /// The window's arguments are not used; the town's state comes from the save.
    /// </summary>
    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnClickAndroidBack();

    private static Node Layer(int order, params IEnumerable<IHasNode> content) =>
        Ui.Group("Layer", content).Stretched().Having(new Canvas(order) { IsRelative = true });

    /// <summary>
    /// Passed to PlayFlyCoin as a method and not as a node, so that a new icon can be made for each
    /// one in flight.
    /// </summary>
    private static Node ExpIcon() => Kit.Icon("Town/Exp", 140).Node;

    /// <summary>
    /// The image's own offset cancels the group's: the two add up to StripHeight / 2 above the
    /// lower edge, whatever GroundOffset is. Changing that constant moves the group's origin but
    /// not the picture. The group starts hidden.
    /// </summary>
    private static Node BuildGround() =>
        Ui.Group("Ground",
            Ui.Image("Town/Ground").At(0, (StripHeight / 2) - GroundOffset).Solid().Set(image => image.Bleeds = true))
            .At(Anchor.Bottom, 0, GroundOffset)
            .Having(new Canvas(GroundOrder) { IsRelative = true })
            .Hidden();

    /// <summary>
    /// Yields the lanes at +LaneOffset for areas 1 to AreaCount, then those at -LaneOffset. With a
    /// zero-based index, the lane of area a is child a - 1 on the first side and AreaCount + a - 1
    /// on the second. Code that finds lanes by index depends on this order. As with the ground,
    /// PathOffset cancels out, and the lanes' origin lies half the strip's height below its upper
    /// edge.
    /// </summary>
    private static Node BuildLanes() => Ui.Group("Path",
        from side in new[] { TownMap.LaneOffset, -TownMap.LaneOffset }
        from area in Enumerable.Range(1, TownMap.AreaCount)
        select Ui.Group("Lane", TownMap.RoadFrom(area).Select(point => new Node("Point").At(point.X, point.Y)))
            .At(side, (-StripHeight / 2) - PathOffset))
        .At(Anchor.Top, 0, PathOffset);

    /// <summary>
    /// The whole corner is a field because ToggleAreaMask hides it while the areas are dimmed.
    /// </summary>
    private Node BuildBack() =>
        m_BackBtnObj.At(Anchor.TopLeft, 96, TopBarY).With(Kit.IconButton("Back", Icons.Back, Tone.Calm, OnClickAndroidBack));

    /// <summary>
    /// The income pill starts hidden, and pressing the money counter toggles it through
    /// OnClick_MoneyBgBtn.
    /// </summary>
    private Node BuildMoney() => Ui.Group("MoneyCorner",
        m_PerEarnBg.At(0, -82).With(Ui.Row(12, m_EarnMoneyTx, m_AdditionRateTx)).Hidden(),
        Kit.Pressable("Money", Kit.Counter("Money", Ui.Image(TownArt.Money), m_MoneyTx, width: 340), OnClick_MoneyBgBtn))
        .At(Anchor.Top, -150, TopBarY);

    /// <summary>The chest covers the end of the bar, which is never filled.</summary>
    private Node BuildExp() => Ui.Group("ExpCorner",
        Kit.Pill(ExpBarWidth + 20, 60),
        m_ExpProgress.Sized(ExpBarWidth, 42),
        m_ExpUpgradingEffect.Hidden(),
        m_FlyExpPos.At(-140, 0),
        Kit.Icon("Chests/Gift", 108).At(118, 6).Swaying(),
        m_ExpBrustEffect.At(118, 0).Hidden(),
        ExpIconUpgradeController.Create().At(0, -130))
        .At(Anchor.TopRight, -225, TopBarY)
        .Scaled(1.2f);

    /// <summary>
    /// The banner's height is part of the offset, so the corner stays clear of a banner along the
    /// lower edge.
    /// </summary>
    private Node BuildBoost(GameManager manager) => m_DoubleRewardBtn.At(Anchor.BottomRight, -140, Kit.BannerHeight + 150).With(
        Kit.Rays(330),
        Kit.Pressable("Boost", Kit.Plate(Tone.Magic, 160, 168), manager.OpenDoubleRewardUI).With(
            Kit.Icon("Town/Boost", 140).At(0, 16).Bobbing(8),
            Kit.Label("x2", 60, Tone.Magic.Outline).Tinted(Palette.Yellow).At(44, -44)),
        manager.m_OutsideTimeBg.At(0, -116));
}
