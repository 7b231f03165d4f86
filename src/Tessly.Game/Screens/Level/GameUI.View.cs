/*
 * Builds the node tree of the level screen and keeps hold of the parts that the rest of the class
 * shows, moves or writes to. Build makes the header, the slot row and the props bar first, then
 * joins them with the overlays and the hammer swings and attaches the entrance clip. The helpers
 * fill the fields as they go, so the fields hold null until Build has run. OnReady hands over to
 * InitData, which reads those fields and therefore needs a finished tree.
 */
namespace Tessly.Game;

public sealed partial class GameUI
{
    /// <summary>
    /// OnCreate gives this same name to ComponentUI as the entrance animation, so the clip made in
    /// Build must carry it.
    /// </summary>
    private const string EntranceClip = "GameUIIn";
    /// <summary>
    /// Header makes this many blank icons, and UpdateOtherUI passes their row to G.UpdateLevel to
    /// show the level number.
    /// </summary>
    private const int LevelDigits = 4;
    private const float PropsY = -762, PropPitch = 200;

    private readonly Tray _tray = new();
    private readonly StarBar _starBar = new();

    private Node ContainerParent = null!;
    private Node[] BlockContainers = null!;
    private Node ContainersFlashRed = null!;
    private Node ContainerShakeTip = null!;
    private Node m_AddBlockCountGo = null!;
    private Node m_AddBlockEffectGo = null!;
    private Shape m_AddBlockImg = null!;
    private Slab _addTilePicture = null!;
    private Node m_LvContainsTrans = null!;
    private Node BirdsUIPos = null!;
    private Label BirdCountText = null!;
    private Node SkinBtnRedPoint = null!;
    private Node ComboParent = null!;
    private Node m_BottomBtnsGo = null!;
    private PropButton Prop_Undo = null!;
    private PropButton Prop_Hint = null!;
    private PropButton Prop_Reset = null!;
    private PropButton Prop_Lightning = null!;
    private PropButton HammerPropBtn = null!;
    private LightningRing _lightningRing = null!;
    private Node m_UnlockPropAniImgGo = null!;
    private Node UndoEffectImg = null!;
    private Node m_TestHammerBtn = null!;
    /// <summary>
    /// The idle wiggle of the hammer button. Its name differs only by case from hammerAnimator,
    /// which is the blow of the plain hammer.
    /// </summary>
    private Animator HammerAnimator = null!;
    private Animator hammerAnimator = null!;
    private Animator woodHammerAnimator = null!;
    private Animator HammerBoomAnimator = null!;
    private InitialPropUI m_InitialPropUI = null!;

    protected override Node Build()
    {
        // These run before the clip is made because it moves the very nodes they return. The
        // header drops from 380 above its place and the props bar rises from 340 below, both
        // landing at 0.36 seconds.
        var (header, row, props) = (Header(), Row(), PropsBar());

        // The row only fades in: tiles fly to its slots from the first frame on.
        var entrance = new Clip(EntranceClip)
            .Move(header, (0, new(0, 380)), (0.36f, Vector2.Zero, Ease.OutBack))
            .Move(props, (0, new(0, -340)), (0.36f, Vector2.Zero, Ease.OutBack))
            .Opacity(row, (0, 0), (0.2f, 1));

        // The overlays, the test buttons and the three swings start hidden. InitData, Strike, the
        // undo click and events bring them up when needed.
        return Ui.Group("Screen",
            UndoEffectImg = RewindOverlay().Hidden(),
            header,
            row,
            props,
            m_UnlockPropAniImgGo = Kit.Label(Texts.PropUnlocked, 46, Tone.Gold.Outline).Named("Unlocked").Tinted(Palette.Yellow)
                .Hidden().Node,
            m_TestHammerBtn = TestHammers().At(Anchor.Right, -80, -250).Hidden(),
            (m_InitialPropUI = InitialPropUI.Create()).Hidden(),
            Ui.Group("Hammers",
                hammerAnimator = Swing(HammerBlows.Plain(), TilesSmashed),
                woodHammerAnimator = Swing(HammerBlows.Wooden(), TilesSmashedByWood),
                HammerBoomAnimator = Swing(HammerBlows.Rocket(), TilesSmashed)).Having(new Canvas(2) { IsRelative = true }))
            .Stretched().Having(new Animator(entrance));
    }

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnClickAndroidBack();

    /// <summary>
    /// Takes its place from Tray.SlotX, so the anchors stay in line with the tray if its spacing
    /// changes.
    /// </summary>
    private static Node SlotAnchor(int slot) => new Node($"Slot{slot}").Sized(112, 130).At(Tray.SlotX(slot), 0);

    /// <summary>
    /// Shown by OnClick_GoBack and put away by the UndoEffectFinish_GameUI event, by a retry or by
    /// UpdateUI.
    /// </summary>
    private static Node RewindOverlay() => Ui.Group("UndoEffect",
        Ui.Shape(Tone.Calm.Bottom.WithAlpha(0.16f)).Stretched().Set(veil => veil.Bleeds = true),
        Kit.Icon(Icons.Undo, 260).At(0, 100).Faded(0.55f).Pulsing(0.15f, 0.3f)).Stretched();

    private Node Header() => Ui.Group("Header",
        Kit.IconButton("Pause", Icons.Pause, Tone.Calm, OnClick_OpenPauseUI).At(-448, 866),
        Kit.IconButton("Restart", Icons.Retry, Tone.Calm, OnClickRetry, 92).At(-316, 866),
        Ui.Row(14,
            Kit.Label(Texts.Level, 76),
            m_LvContainsTrans = Ui.Row(-14, Enumerable.Range(0, LevelDigits).Select(_ => Kit.Icon(null, 0).Sized(62, 85))).Node)
            .Named("Level").At(0, 872),
        Kit.IconButton("Skin", Icons.Skins, Tone.Calm, OnClick_ChangeBlockSkin).At(448, 866)
            .With(SkinBtnRedPoint = Kit.RedPoint().At(Anchor.TopRight, -8, -8).Node),
        _starBar.At(0, 760),
        Kit.Pressable("Birds", Kit.Pill(176, 68), OnClickBird).At(424, 728).With(
            BirdsUIPos = Kit.Icon("Textures/Bird/bird_0", 108).At(Anchor.Left, 14, 8).Swaying().Node,
            BirdCountText = Kit.Label("", 44).Sized(100, 0).At(26, 2)),
        ComboParent = new Node("Combos").At(-408, 684));

    private Node Row()
    {
        // Made before the frame, which takes the anchors in as children right after the tray.
        BlockContainers = [.. Enumerable.Range(0, SlotCount).Select(SlotAnchor)];
        // Slots count from 0, so index SlotCount is the place just past the last one. The yellow
        // highlight, the sparkles and the add-tile button all lie there.
        float eighth = Tray.SlotX(SlotCount);
        ContainerParent = Ui.Group("Frame", [_tray, .. BlockContainers]).With(
            m_AddBlockImg = Tray.Well().Tinted(Palette.Yellow).At(eighth, -6).Hidden().Pulsing(0.1f, 0.33f),
            m_AddBlockEffectGo = Sparkles.Burst().At(eighth, 0).Hidden().Node,
            m_AddBlockCountGo = AddTileButton().At(eighth, -6),
            ContainersFlashRed = Ui.Shape(Palette.Red.WithAlpha(0.6f), 44).Named("FlashRed").Sized(Tray.Width, Tray.Height)
                .At(0, -13)
                .Set(flash => (flash.BorderColor, flash.BorderWidth) = (Color.White, 8)).Hidden().Node);
        // The tip is a sibling of the frame and not its child, so moving or hiding ContainerParent
        // leaves it alone.
        ContainerShakeTip = Kit.Pill(720, 92).Named("RowTip").At(0, 150)
            .With(Kit.Label(Texts.RowRefuses, 46).Stretched(36, 8, 36, 8)).Hidden().Node;
        return Ui.Group("SlotRow", ContainerParent, ContainerShakeTip).At(0, BoardLayout.RowY);
    }

    private Node AddTileButton()
    {
        var cover = Kit.Plate(Tone.Go, 112, 132).Set(plate => (plate.CornerRadius, plate.Lip) = (26, 10));
        return Kit.Pressable("AddTile", cover, OnClickAddBlockCountByWatchAd).With(
            _addTilePicture = TilePicture.Create(SkinType.normal, AddTilePattern, 58).At(0, 18),
            Kit.Label("+1", 46, Tone.Go.Outline).At(0, -32),
            Kit.Icon(Icons.Video, 54).At(28, 74).Swaying(8)).Node;
    }

    private Node PropsBar()
    {
        // The ring has to exist before the buttons, since BuildButton wraps the ring's own nodes
        // as the face of the lightning button.
        _lightningRing = new LightningRing();
        PropButton[] buttons =
        [
            Prop_Undo = PropButton.Square("Undo", Icons.Undo, OnClick_GoBack),
            Prop_Hint = PropButton.Square("Hint", Icons.Hint, OnClick_Hint),
            Prop_Lightning = _lightningRing.BuildButton(OnClick_Lightning),
            Prop_Reset = PropButton.Square("Shuffle", Icons.Shuffle, OnClick_Reset),
            HammerPropBtn = PropButton.Square("Hammer", Icons.Hammer, OnClickHammer),
        ];
        // Integer division gives 2 for five buttons, so places 0 to 4 land at -400, -200, 0, 200
        // and 400. Lightning, in place 2, sits in the centre; an even number of buttons would sit
        // off centre.
        foreach (var (place, button) in buttons.Index())
            button.At((place - (buttons.Length / 2)) * PropPitch, 0);

        // The face rests for 2.6 seconds, swings to 22, -26 and 8, and is back at 0 by 3.4, where
        // the loop starts over. Only the face turns, so the plate, the badge and the padlock stay
        // still.
        HammerAnimator = HammerPropBtn.Node.Add(new Animator(new Clip(HammerIdleClip).Looping()
            .Turn(HammerPropBtn.Face, (2.6f, 0), (2.9f, 22), (3.02f, -26, Ease.InQuad), (3.2f, 8), (3.4f, 0))));
        return m_BottomBtnsGo = Ui.Group("Props", buttons).At(0, PropsY);
    }

    /// <summary>
    /// The upper button fires the same event as a real free hammer, while the lower one calls
    /// Strike directly and so skips the checks in UseHammer. ShowOrHideHammerButton toggles the
    /// column.
    /// </summary>
    private Node TestHammers() => Ui.Column(16,
        Kit.IconButton("TestWoodHammer", HammerBlows.Picture(HammerBlows.WoodName), Tone.Off, Test, 104),
        Kit.IconButton("TestHammer", Icons.Hammer, Tone.Off, UseHammer0Testing, 104)).Node;
}
