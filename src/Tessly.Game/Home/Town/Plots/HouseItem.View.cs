/*
 * Builds the plot's node tree once and wires its taps to the handlers. Create makes the component,
 * lets Build assemble the nodes around its fields, and adds the component to the resulting root.
 * Build first registers the drop clips, then joins the ground, dust, model and controls, taking
 * the controls from BuildHouseTaps, BuildBar, BuildButton and BuildRank. Texts, most pictures and
 * visibility are left to the refresh methods, which work on these same fields, so a node moved to
 * another parent is shown and hidden along with that parent.
 */
namespace Tessly.Game;

public sealed partial class HouseItem
{
    /// <summary>
    /// The moment of landing within a drop clip: the fall ends, the squash begins and the dust
    /// bursts at this same time.
    /// </summary>
    public const float FallSeconds = 0.65f;

    private const float ControlsY = -110;
    /// <summary>
    /// The bar's x while the upgrade button is there; at the top level the button is hidden and
    /// UpdateItemUI moves the bar to 0.
    /// </summary>
    private const float BarBesideButton = 160;
    /// <summary>
    /// Drop clips exist for levels 1 to this one; a higher level would have no clip under its
    /// DropClip name.
    /// </summary>
    private const int MostLevels = 5;

    private readonly Image _site = Ui.Image("Town/Plot");
    private readonly Node m_ModelTrans = new("Model");
    private readonly Node m_HouseUITrans = new("HouseUI");
    private readonly Image m_PlusImg = Ui.Image("Town/Plus");
    private readonly Image m_LevelImg = Kit.Icon(null, 76);
    private readonly Image m_HouseBtnBgImg = Ui.Image(TownArt.BuildButton(affordable: false));
    private readonly Image m_HouseImg = Ui.Image(TownArt.UpgradeButton);
    private readonly Image m_HouseMoneyImg = Kit.Icon(TownArt.Money, 50);
    private readonly Image m_UpgradeArrowImg = Kit.Icon("Town/Arrow", 60);
    private readonly Label m_TipTx = Kit.Label("", 33);
    private readonly Label m_CostTx = Kit.Label("", 38);
    private readonly Shape m_BlackProcessImg = Kit.Pill(170, 56);
    private readonly BarFilling m_GreenProcessImg = new Node("Filling").Add(new BarFilling(Tone.Go));
    private readonly Image m_ProgressMoneyImg = Kit.Icon(TownArt.Money, 52);
    private readonly Label m_RewardTx = Kit.Label("", 35);
    private readonly Node m_TimeBg = Kit.Pill(200, 60).Named("TimeLeft").Node;
    private readonly Label m_TimeTx = Kit.Label("", 36);
    private readonly Image _waitingMoney = Kit.Icon(TownArt.Money, 104);
    private readonly Label m_RewardFlyTx = Kit.Label("", 76, Tone.Go.Outline);
    private readonly Particles m_MoneyEffect = TownLook.Notes(10, 900);
    private readonly Node m_GetRewardBtn = new("Collect");
    private readonly Node m_UnFinishBtn = new("Running");
    private readonly Node _maxButton = Kit.Plate(Tone.Gold, 110, 60).Node;
    private readonly Animator _dropAnimator = new();

    private static Vector2 RewardFlyStart => new(0, 170);

    /// <summary>A plot whose node stands on the middle of its ground.</summary>
    public static HouseItem Create(string name)
    {
        var plot = new HouseItem();
        return plot.Build().Named(name).Add(plot);
    }

    private static string DropClip(int level) => $"degree{level}";

    private Node Build()
    {
        var dust = Sparkles.Of(
            Sparkles.Puffs with { Burst = 16, Radius = 90, Speed = (400, 700), Size = (110, 170), Life = (0.5f, 0.8f) });
        dust.Node.LocalScale = new Vector3(1, 0.6f, 1);
        // Each level's squash is 0.02 deeper than the last: level 1 lands at 0.86 of its height,
        // level 5 at 0.78.
        for (int level = 1; level <= MostLevels; level++)
            _dropAnimator.Add(Drop(level, dust));

        // The dust must wait for the clip, which plays it on landing, and not puff as soon as the
        // plot is enabled.
        dust.PlaysOnEnable = false;
        // The clips move m_ModelTrans alone, so the ground and the controls stay put while the
        // house falls.
        return Ui.Group("Plot",
            _site,
            dust,
            m_ModelTrans.Having(_dropAnimator),
            m_HouseUITrans.At(0, -20).With(BuildHouseTaps()).With(BuildBar(), BuildButton(), BuildRank(), m_TimeBg),
            m_MoneyEffect.At(0, 120).Hidden(),
            m_RewardFlyTx.Hidden());
    }

    /// <summary>The house falls from the sky and lands with a squash; the grander it is, the harder.</summary>
    private Clip Drop(int level, Particles dust) => new Clip(DropClip(level))
        .Opacity(m_ModelTrans, (0.15f, 0), (0.35f, 1))
        .Move(m_ModelTrans, (0.15f, new Vector2(0, 520)), (FallSeconds, Vector2.Zero, Ease.InCubic))
        .Stretch(m_ModelTrans,
            (FallSeconds, Vector2.One),
            (FallSeconds + 0.08f, new Vector2(1.08f, 0.88f - (level * 0.02f))),
            (FallSeconds + 0.5f, Vector2.One, Ease.OutElastic))
        .At(FallSeconds, dust.Play);

    /// <summary>A tap on the house itself builds, collects or shows the time, whichever is due.</summary>
    private IHasNode[] BuildHouseTaps()
    {
        // The time bubble lies over the tap area of the running house. It lets taps through, so
        // that a second tap still reaches OnClick_UnFinish and closes it.
        m_TimeBg.At(0, 130).With(m_TimeTx).IgnoresPointer = true;
        // The coin bubble is a child of the collect button and so appears only while UpdateItemUI
        // shows that button.
        var bubble = Ui.Image("Town/Bubble").With(_waitingMoney.At(0, 16)).At(120, 170).Bobbing(18, 1.1f);
        return
        [
            Kit.Pressable("Site", m_PlusImg.At(0, 40).Bobbing(10, 1.6f), OnClick_BuildHouse),
            Kit.Pressable("Running", m_UnFinishBtn.Sized(420, 440).At(0, 80), OnClick_UnFinish),
            Kit.Pressable("Collect", m_GetRewardBtn.Sized(480, 440).At(0, 80).With(bubble), OnClick_GetReward),
        ];
    }

    /// <summary>
    /// No position is given here, because UpdateItemUI sets it on each refresh according to the
    /// level.
    /// </summary>
    private Shape BuildBar() => m_BlackProcessImg.Named("Income").With(
        m_GreenProcessImg.Stretched(6),
        m_ProgressMoneyImg.At(Anchor.Left, 28, 2),
        m_RewardTx.Stretched(56, 4, 10, 4));

    /// <summary>
    /// Hiding this backing hides the button, cost and arrow in one go, which DetectUI relies on.
    /// Buying runs the same handler as the plus sign on an empty site.
    /// </summary>
    private Image BuildButton() => m_HouseBtnBgImg.Named("Backing").At(-50, ControlsY).With(
        Kit.Pressable("Buy", m_HouseImg, OnClick_BuildHouse).With(
            m_TipTx.Sized(170, 0).At(0, 28),
            Ui.Row(6, m_HouseMoneyImg, m_CostTx.Set(label => label.MaxWidth = 156)).At(0, -13),
            m_UpgradeArrowImg.At(96, 44).Bobbing(10, 0.8f)));

    /// <summary>
    /// The plate takes the upgrade button's place at the top level: DetectUI never shows both,
    /// since one needs IsMaxLevel and the other its opposite.
    /// </summary>
    private Node BuildRank() => Ui.Group("Rank",
        Kit.Pressable("Max", _maxButton.At(-146, ControlsY).With(Kit.Label(Texts.TownMax, 36, Tone.Gold.Outline).At(0, 6)),
            OnClick_MaxBtn),
        m_LevelImg.At(-176, -56));
}
