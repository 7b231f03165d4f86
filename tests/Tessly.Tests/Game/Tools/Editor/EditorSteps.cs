namespace Tessly.Tests;

/// <summary>Steps for driving the level editor.</summary>
internal static class EditorSteps
{
    private const int StampLength = 8;

    public static string PackPath => LevelPackFolder.PathOf(LevelPackFolder.DefaultPack);

    public static List<LevelModel> SavedLevels => Json.Parse<LevelsModel>(File.ReadAllText(PackPath)).Levels;

    /// <summary>An editor whose shipped pack holds these levels.</summary>
    public static Driver StartEditor(params LevelModel[] levels) => Driver.Start(
        Save.New.WithResource(AppConst.LevelsPath, Json.Write(new LevelsModel { Levels = [.. levels] })) with
        {
            FirstScene = GameScenes.Editor,
        });

    extension(Driver editor)
    {
        /// <summary>The dialog's text without its time; null while the dialog is hidden.</summary>
        public string? Message => editor.IsShown("Dialog") ? Unstamped(editor.TextOf("Dialog/Message")) : null;

        public string Status => Unstamped(editor.Frames().TextOf("Status"));

        public string FieldText(string field) => editor.Find(field).Get<TextField>()!.Text;

        public Driver AddLayer(int width, int height) => editor.Fill("Width", width).Fill("Height", height).Click("AddLayer");

        /// <summary>Selects these cells, such as "0_1 2_2", and no others.</summary>
        public Driver Select(string cells) => cells.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate(editor.Click("Deselect"), (driver, cell) => driver.Click("Cell" + cell));

        /// <summary>
        /// Takes steps like "Width=3, AddLayer, @0_0 1_0, Types#2": fill a field, click, select cells, choose an option.
        /// </summary>
        public Driver Steps(string steps) => steps.Split(", ").Aggregate(editor, (driver, step) => step.Split('=', '#') switch
        {
            [['@', .. var cells]] => driver.Select(cells),
            [var field, var text] when step.Contains('=') => driver.Fill(field, text),
            [var chooser, var option] => driver.Choose(chooser, int.Parse(option)),
            _ => driver.Click(step),
        });
    }

    private static string Unstamped(string text) => text.StartsWith("12:0") ? text[StampLength..] : text;
}
