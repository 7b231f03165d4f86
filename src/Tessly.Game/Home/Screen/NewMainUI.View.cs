/*
 * Lays out the home screen and holds the parts that the other half of the class refreshes. Most
 * buttons are created with the window and only placed by Build, which also creates those that need
 * one of the window's own click handlers. Build puts the landscape at the back, then the top bar,
 * the two side columns, the start button with its burst, and the bottom row. OnEnable and UpdateUI
 * later decide what each button shows, so they rely on Build having run.
 */
namespace Tessly.Game;

public sealed partial class NewMainUI
{
    /// <summary>
    /// Offsets from the anchor that each group is placed by, which is why the right-hand column and
    /// the settings button use negative x values.
    /// </summary>
    private const float TopBarY = -92, SideColumnX = 110, SideColumnY = -490, StartY = -445, BottomRowY = 250;

    private readonly Main_SpinBtn main_SpinBtn = Main_SpinBtn.Create();
    private readonly Main_PigguyBankBtn main_PigguyBankBtn = Main_PigguyBankBtn.Create();
    private readonly Main_SaleBtn main_SaleBtn = Main_SaleBtn.Create();
    private readonly Main_AidBtn _aidButton = Main_AidBtn.Create();
    private readonly Main_StarChestBtn m_MainStarChestBtn = Main_StarChestBtn.Create();
    private readonly Main_LevelChestBtn m_MainLevelChestBtn = Main_LevelChestBtn.Create();
    private readonly Main_LotteryBtn m_MainLotteryBtn = Main_LotteryBtn.Create();
    /// <summary>
    /// Build adds this one hidden, and UpdateUI calls its InitData only while G.IsReturnCurLevel()
    /// holds.
    /// </summary>
    private readonly Main_VictoriesBtn m_Main_VictoriesBtn = Main_VictoriesBtn.Create();
    private readonly Main_SkipLevelBtn m_Main_SkinLevelBtn = Main_SkipLevelBtn.Create();
    private readonly Coin _coins = Coin.Create();
    private readonly Node m_NextLevelBtnEffect = Sparkles.Burst().Scaled(1.7f).Hidden().Node;
    private readonly Label m_SoftwareCopyrightGo = Kit.Label(Texts.SoftwareNotice, 32).Named("SoftwareNotice").Sized(1000, 40);
    /// <summary>
    /// These four are set while Build runs, because a field initialiser cannot refer to the
    /// instance's own click handlers. They are null until then.
    /// </summary>
    private TownButton _townButton = null!;
    private Label m_LevelText = null!;
    private Node m_MoreGameGo = null!;
    private Node _findMoreGames = null!;

    /// <summary>The coin counter's picture, where flying coins land.</summary>
    public Image m_CoinIcon => _coins.Icon;

    protected override Node Build()
    {
        _townButton = TownButton.Create(OnClick_HouseIconGo);
        m_MoreGameGo = Kit.SideButton("MoreGames", Ui.Image(Icons.MoreGames), Kit.Label(Texts.HomeMoreGames), OnClick_MoreGame);
        _findMoreGames =
            Kit.SideButton("NewGames", Ui.Image("Home/NewGames"), Kit.Label(Texts.HomeNewGames), OnClickFindMoreGameBtn);
        // Later children lie over earlier ones, so the burst comes after the start button it plays
        // on. The star chest's Stars are placed on the screen itself and not inside the chest's
        // card, at -445 + 220 = -225, above the start button.
        return Ui.Group("Screen",
            HomeScene.Create(),
            Ui.Image(Icons.Logo).Sized(800, 360).At(0, 620).Bobbing(10, 4).Shining(),
            LifeBtn.Create(OnClickLoveBtn).At(Anchor.TopLeft, 230, TopBarY),
            _coins.At(Anchor.TopLeft, 630, TopBarY),
            Kit.IconButton("Settings", Icons.Settings, Tone.Calm, OnClickSetting, 112).At(Anchor.TopRight, -96, TopBarY),
            SideColumn(main_SaleBtn, _aidButton, main_PigguyBankBtn, m_MoreGameGo, _findMoreGames)
                .At(Anchor.TopLeft, SideColumnX, SideColumnY),
            SideColumn(main_SpinBtn, m_MainLotteryBtn, m_Main_VictoriesBtn.Hidden(), m_Main_SkinLevelBtn)
                .At(Anchor.TopRight, -SideColumnX, SideColumnY),
            BuildStartButton().At(0, StartY).Pulsing(0.035f, 1.6f),
            m_NextLevelBtnEffect.At(0, StartY),
            Ui.Row(56, m_MainStarChestBtn, _townButton, m_MainLevelChestBtn).At(Anchor.Bottom, 0, BottomRowY),
            m_MainStarChestBtn.Stars.At(0, StartY + 220),
            m_SoftwareCopyrightGo.At(Anchor.Bottom, 0, Kit.BannerHeight + 20)).Stretched();
    }

    protected override void OnBack() => OnClickAndroidBack();

    private static LayoutGroup SideColumn(params IEnumerable<IHasNode> buttons) => Ui.Column(16, buttons).Pivoted(Anchor.Top);

    /// <summary>
    /// Shadow, rim and button share one group so that the pulse set in Build moves them together.
    /// The rim is 652 wide round a button of 620, which leaves 16 units showing at each side. The
    /// button's label is kept so that ShowLevel can write the level number into it.
    /// </summary>
    private Node BuildStartButton()
    {
        var start = Kit.Button("Start", Texts.Level, Tone.Go, OnClickStartGame, Icons.Play).Sized(620, 196);
        start.Plate.CornerRadius = 70;
        m_LevelText = start.Label;
        var rim = Ui.Shape(Palette.Cream, 84).Sized(652, 232).At(0, -2).Set(shape => shape.BottomColor = Palette.Sand);
        return Ui.Group("StartButton", Ui.Shape(Palette.Shadow, 84).Sized(652, 232).At(0, -14), rim, start);
    }
}
