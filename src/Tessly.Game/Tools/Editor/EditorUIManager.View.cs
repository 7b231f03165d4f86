/*
 * Builds the editor's screen: cards of controls down both sides, the table with the map between
 * them, and the slot tray and status line below. Create runs Build, whose nested expressions also
 * assign the control fields that the rest of the class reads and writes. Buttons and fields are
 * handed their handlers as they are made, while OnStart later fills most of the dropdowns and
 * OnFrame refreshes the status line and the empty-table hint.
 */
using static Tessly.Game.EditorKit;

namespace Tessly.Game;

public sealed partial class EditorUIManager
{
    private const float Margin = 18;
    private const float StatusHeight = 44;
    private const float TrayHeight = 100;
    /// <summary>
    /// A card with a margin on either side. Table and tray both leave this much free at left and
    /// right, so they stay equally wide.
    /// </summary>
    private const float SideWidth = CardWidth + (2 * Margin);

    /// <summary>At this scale the largest layer that the editor makes just fits the table.</summary>
    private const float MapScale = 0.84f;

    /// <summary>The part of the table, in stage units, that the layers are fitted into.</summary>
    private static readonly Vector2 MapRoom = new(940, BlockLayer.MaxSide * BlockLayer.CellSize.Y * MapScale);

    /// <summary>The width of each of two fields that share a line with a short button.</summary>
    private const float Narrow = (Rest - Short - (2 * Gap)) / 2;

    /// <summary>The width of a control that shares a line with a short button.</summary>
    private const float Wide = Rest - Short - Gap;

    /// <summary>
    /// These controls are null until Build has run, as each is assigned inside the expression that
    /// places it. A control dropped from its card leaves its field null for the handlers that use
    /// it.
    /// </summary>
    private TextField PackageIDInputField = null!, LevelIDInputField = null!, SetBlockTypeNumInputField = null!;
    private TextField LayerWidthInputField = null!, LayerHeightInputField = null!;
    private TextField OffsetXInputField = null!, OffsetYInputField = null!;
    private TextField CountdownInputField = null!, ChainCountInputField = null!;
    private Dropdown SelectLayerDropdown = null!;
    private Dropdown SelectBlockDropdown = null!, SelectBlockSubType = null!, SelectIconDropdown = null!;
    /// <summary>
    /// One for each slot of the tray, in slot order.
    /// </summary>
    private Dropdown[] DropZoneDropdowns = null!;
    private Toggle ShowAllLayerTog = null!;
    /// <summary>
    /// OnFrame shows _emptyHint while there is no current layer.
    /// </summary>
    private Node BlockLayerParent = null!, _fit = null!, _emptyHint = null!;
    private Label BlockNumText = null!, _status = null!;
    private EditerTipsUI m_EditerTipsUIGo = null!;

    /// <summary>Builds the editor's screen, and turns the stage on its side for it.</summary>
    public static EditorUIManager Create()
    {
        Stage.Size = Stage.Landscape;
        var editor = new EditorUIManager();
        // Build comes first, so the controls exist before the components that use them are
        // attached. The store was made earlier, in the constructor, but gets the pack's name
        // through a lambda that reads PackageIDInputField when called.
        editor.Build().Having(editor._store).Having(editor);
        return editor;
    }

    /// <summary>
    /// The bottom strip is added up from the constants. The tray's centre is at 44 + 18 + 50 = 112,
    /// so it reaches from 62 to 162, and the table ends at 44 + 100 + 36 = 180, one margin higher.
    /// </summary>
    private Canvas Build() => Ui.Screen("Editor").With(
        Ui.Shape(Color.Rgb(0x4BA9F2)).Named("Sky").Stretched()
            .Set(sky => (sky.BottomColor, sky.Bleeds) = (Color.Rgb(0xB4E6FA), true)),
        Table().Stretched(SideWidth, Margin, SideWidth, StatusHeight + TrayHeight + (2 * Margin)),
        Tray().At(Anchor.Bottom, 0, StatusHeight + Margin + (TrayHeight / 2)),
        Ui.Column(Margin, LevelCard(), LayerCard()).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, Margin, -Margin),
        Ui.Column(Margin, CellCard(), ObstacleCard(), CountCard()).Pivoted(Anchor.TopRight).At(Anchor.TopRight, -Margin, -Margin),
        StatusLine(),
        m_EditerTipsUIGo = EditerTipsUI.Create(this));

    private Shape Table()
    {
        // Must exist before the surface is built, since both the map controller and _fit are given
        // this node.
        BlockLayerParent = new Node("Map");
        _emptyHint = Ui.Column(24,
            Ui.Row(12, Enumerable.Range(0, 3).Select(_ => TilePicture.Create(SkinType.normal, 0, 130))),
            Kit.Label(Texts.EditorTitle, 84),
            Kit.Text(Texts.EditorEmpty, 32).Tinted(Color.White.WithAlpha(0.85f))).Named("Hint").Node;
        // The inset of 6 equals the table's border width, which keeps the border in view, and the
        // mask's radius of 24 is the table's 30 less that 6. MapScale is set on _fit, the parent
        // of the layers' node, so the layers keep their own units: nine rows are 936 high and show
        // as about 786.
        var surface = Ui.Blocker("Surface").Stretched(6).Having(new Mask { CornerRadius = 24 })
            .Having(new EditorBlockMapCtrl(BlockLayerParent))
            .With(
                Kit.Icon(Icons.Glow, 1300).Faded(0.16f),
                Kit.Text(Texts.EditorHelp, 22).Tinted(Color.White.WithAlpha(0.6f)).At(Anchor.Bottom, 0, 24),
                _emptyHint,
                _fit = Ui.Group("Fit", BlockLayerParent).Scaled(MapScale).At(0, 14));
        return Ui.Shape(Color.Rgb(0x2F5DA8), 30).Named("Table").With(surface)
            .Set(table => (table.BottomColor, table.BorderColor, table.BorderWidth) = (Palette.Navy, Palette.Navy, 6));
    }

    private Plate Tray()
    {
        // The spread runs the query once and stores the dropdowns, so the row below and OnStart
        // work on the same objects.
        DropZoneDropdowns = [.. Enumerable.Range(0, SlotRow.StandardCapacity).Select(slot => Chooser($"Slot{slot}", 118))];
        return Kit.Plate(Tone.Wood, Stage.Landscape.X - (2 * SideWidth), TrayHeight).Named("Tray")
            .Set(tray => (tray.CornerRadius, tray.Lip, tray.HasGloss) = (26, 10, false))
            .With(Ui.Row(7, [Kit.Label(Texts.EditorSlots, 30, Tone.Wood.Outline).Sized(88, 0), .. DropZoneDropdowns]).At(0, 5));
    }

    /// <summary>
    /// Widths on a labelled line must add up to Rest, gaps included: the number field gives up 68 +
    /// Gap for each arrow, and the kinds field gives up the preview button and one gap. The "1-30"
    /// is fixed text; OnClickRandomCreateLevel works out the real limit from the tiles, so 12 tiles
    /// allow at most 4 kinds.
    /// </summary>
    private Plate LevelCard() => Card(Texts.Level, Tone.Magic,
        Line(Texts.EditorPack, PackageIDInputField = Field("Pack", "", Rest, limit: 64)),
        Line(Texts.EditorNumber,
            Button("Previous", "", Tone.Calm, OnClickLastLevel, 68, Icons.Back),
            LevelIDInputField = Field("Number", "1", Rest - (2 * (68 + Gap)), limit: 5, OnClickLoadLevelData),
            Button("Next", "", Tone.Calm, OnClickNextLevel, 68, Icons.Forward)),
        Line(Texts.EditorKinds,
            SetBlockTypeNumInputField = Field("Kinds", "1-30", Rest - HalfLine + 20 - Gap, limit: 4, OnClickRandomCreateLevel),
            Button("Preview", Texts.EditorPreview, Tone.Gold, OnClickRandomCreateLevel, HalfLine - 20)),
        Line(
            Button("Load", Texts.EditorLoad, Tone.Calm, OnClickLoadLevelData),
            Button("Save", Texts.EditorSave, Tone.Go, OnClickSaveLevelData)),
        Line(
            Button("Insert", Texts.EditorInsert, Tone.Calm, OnClickInsertLevelData),
            Button("Delete", Texts.EditorDelete, Tone.Stop, OnClickDeleteLevelData)),
        Line(
            Button("Random", Texts.EditorRandom, Tone.Calm, OnClickRandonLevelByRange),
            Button("Statistics", Texts.EditorStatistics, Tone.Calm, OnClickStatisticsLevelByLevel)));

    /// <summary>
    /// Two Narrow fields, a Short button and two gaps fill Rest. Size and offset fields share the
    /// handler of the button beside them. The dropdown and the checkbox act as soon as they change,
    /// and their lambdas drop the new value because the handlers take none. BlockLayer counts
    /// offsets in half cells, so an x of 3 moves a layer by 150 units.
    /// </summary>
    private Plate LayerCard() => Card(Texts.EditorLayers, Tone.Magic,
        Line(Texts.EditorSize,
            LayerWidthInputField = Field("Width", "1-9", Narrow, limit: 2, OnClickCreateBlockLayer),
            LayerHeightInputField = Field("Height", "1-9", Narrow, limit: 2, OnClickCreateBlockLayer),
            Button("AddLayer", Texts.EditorAdd, Tone.Go, OnClickCreateBlockLayer, Short)),
        Line(Texts.EditorLayer,
            SelectLayerDropdown = Chooser("Layers", 130).Set(chooser => chooser.Changed += _ => OnClickSelectLayer()),
            Button("RemoveLayer", Texts.EditorRemove, Tone.Stop, OnClickRemoveBlockLayer, Rest - 130 - Gap)),
        Line(Texts.EditorOffset,
            OffsetXInputField = Field("OffsetX", "x", Narrow, limit: 3, OnClickSetLayerOffset),
            OffsetYInputField = Field("OffsetY", "y", Narrow, limit: 3, OnClickSetLayerOffset),
            Button("SetOffset", Texts.EditorSet, Tone.Calm, OnClickSetLayerOffset, Short)),
        Line(
            Button("SwapUp", Texts.EditorRaise, Tone.Calm, () => OnClickCurLayerMoveUp(true)),
            Button("SwapDown", Texts.EditorLower, Tone.Calm, () => OnClickCurLayerMoveUp(false))),
        Line(
            ShowAllLayerTog = Kit.Checkbox("ShowAll", 52).Set(toggle => toggle.Changed += _ => OnClickShowAllLayerTog()),
            Words(Texts.EditorShowAll, FullLine - 52 - Gap)));

    /// <summary>
    /// Unlike the layer dropdown, these three get no Changed handler here; the button beside each
    /// one applies the choice. OnStart puts "0" ahead of the icons, the number that
    /// BlockEditor.Preview takes for no icon.
    /// </summary>
    private Plate CellCard() => Card(Texts.EditorCells, Tone.Magic,
        Line(
            Button("Put", Texts.EditorPut, Tone.Go, OnClickCreateBlock),
            Button("Remove", Texts.EditorRemove, Tone.Stop, OnClickRemoveBlock)),
        Line(
            SelectBlockDropdown = Chooser("Types", FullLine - Short - Gap),
            Button("SetType", Texts.EditorType, Tone.Calm, OnClickSelectBlockType, Short)),
        Line(
            SelectBlockSubType = Chooser("States", FullLine - Short - Gap),
            Button("SetState", Texts.EditorState, Tone.Calm, OnClickSelectBlockSubType, Short)),
        Line(
            SelectIconDropdown = Chooser("Icons", FullLine - Short - Gap),
            Button("SetIcon", Texts.EditorIcon, Tone.Calm, OnClickSelectBlockNormalType, Short)),
        Button("Deselect", Texts.EditorDeselect, Tone.Gold, OnClickCancelSelectedAllBlock, FullLine));

    /// <summary>
    /// Countdown and chains have no button for removal: entering 0 clears them. Their handlers
    /// refuse a tile that holds another kind of obstacle, so that one has to be cleared first. The
    /// "0-2" has to follow MaxChains.
    /// </summary>
    private Plate ObstacleCard() => Card(Texts.EditorObstacles, Tone.Magic,
        PictureLine("Rope",
            Button("Bind", Texts.EditorBind, Tone.Calm, OnClickBindTwoBlock, (Rest - Gap) / 2),
            Button("Unbind", Texts.EditorUnbind, Tone.Calm, OnClickCancelBind, (Rest - Gap) / 2)),
        PictureLine("StopWatch",
            CountdownInputField = Field("Moves", Texts.EditorMoves, Wide, limit: 4, OnInputCountdownTime),
            Button("SetMoves", Texts.EditorSet, Tone.Calm, OnInputCountdownTime, Short)),
        PictureLine("Padlock",
            ChainCountInputField = Field("Chains", "0-2", Wide, limit: 2, OnInputChainCount),
            Button("SetChains", Texts.EditorSet, Tone.Calm, OnInputChainCount, Short)));

    /// <summary>
    /// Sized for the two lines that SetBlockNum writes. With 13 tiles the first reads 13%3=1, the
    /// remainder showing that the tiles don't divide into triples.
    /// </summary>
    private Plate CountCard() => Card(Texts.EditorCount, Tone.Magic,
        Ui.Row(24, Kit.Icon("Editor/Tile", 88), BlockNumText = Kit.Text("", 36).Named("TileCount").Sized(200, 92)));

    private Shape StatusLine()
    {
        // OnFrame overwrites this text with the newest log entry, so a message put here directly
        // would not last. Tags are switched off so that a log entry is shown as it was written.
        _status = Kit.Text("", 24).Named("Status").Tinted(Color.White).Stretched(Margin, 4, Margin, 4)
            .Set(label => (label.Align, label.ReadsTags) = (TextAlign.Left, false));
        return Ui.Shape(Palette.Navy).Sized(Stage.Landscape.X, StatusHeight).At(Anchor.Bottom, 0, StatusHeight / 2).With(_status);
    }
}
