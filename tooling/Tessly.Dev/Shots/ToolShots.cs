/*
 * Pictures the tools that surround play, each reached by its own kind of start: a first scene for
 * the editor and the start page, the debug model for the panel. The editor finds its levels in a
 * resource that the save carries, written as JSON. A level must be complete before it is written,
 * since later changes to the object do not reach that text.
 */
namespace Tessly.Dev;

/// <summary>The level editor, the debug panel and the start page.</summary>
public sealed class ToolShots : IShotList
{
    public void Take(Studio studio)
    {
        TakeEditor(studio);

        using (var game = studio.Start(Save.AtLevel(12).In(E_GameModel.Debug)))
        {
            // The panel answers to F1 in a game started with the debug model.
            studio.Take(game.Press(Key.F1).Frames().Click("UI2/Dropdown").Frames(), "debug-panel-guides");
            studio.Take(game.Back().Click("DataTab").Fill("Data1/Input", 500).Wait(0.2), "debug-panel");
        }

        using var page = studio.Start(Save.New with { FirstScene = GameScenes.StartPage });
        studio.Take(page.Fill("TownMoney", 12500), "start-page");
    }

    private static void TakeEditor(Studio studio)
    {
        var level = Sketch.Level(
            "? ? ?f ? ?f ? ? / ? ?- ? ? ?- ? ? / ?g ? ? ? ? ? ?g / "
            + "?| ? ? ? ? ? ?| / ? ? ? ? ? ? ? / ?c1 ? ? ? ? ? ?c2 / . ?d ? ?t8 ? ?o .",
            "? ?f ?f ? / ? ? ? ? / ? ? ? ? / ?c1 ? ? ?t5",
            "? @ ? / ? . ?").WithPatterns(9);
        level.dropZone = [0, 0, 0, 0, 1, 2, 3];
        // Leaves the level one block short of its sketch, and has to come before the level is
        // written below.
        level.blocks.RemoveAt(level.blocks.Count - 1);
        var save = Save.New.WithResource(AppConst.LevelsPath, Json.Write(new LevelsModel { Levels = [level] }));

        using var editor = studio.Start(save with { FirstScene = GameScenes.Editor });
        studio.Take(editor, "editor-empty", Stage.Landscape);
        studio.Take(editor.Click("Load").Click("Preview").Click("Cell0_0").Click("Cell1_0").Wait(0.2), "editor", Stage.Landscape);
        studio.Take(editor.Choose("Layers", 0).Click("Icons").Frames(), "editor-layer", Stage.Landscape);
        // Back leaves the layer view before the random fill is asked for, with patterns from 1 to
        // 9.
        editor.Back().Click("Random").Wait(0.4).Fill("Lowest", 1).Fill("Highest", 9);
        studio.Take(editor.Click("Confirm").Frames(), "editor-dialog", Stage.Landscape);

        // A hand-made level whose slot holds a code that the row does not know.
        var odd = Sketch.Level("? ? ? / ? ? ? / ? ? ?").WithSlots("0007000");
        save = Save.New.WithResource(AppConst.LevelsPath, Json.Write(new LevelsModel { Levels = [odd] }));
        // Slots count from zero: in "0007000" the 7 stands at index 3, hence the click on Slot3.
        using var other = studio.Start(save with { FirstScene = GameScenes.Editor });
        studio.Take(other.Click("Load").Click("Slot3").Frames(), "editor-slots", Stage.Landscape);
    }
}
