using System.Globalization;

namespace Tessly.Game;

/// <summary>The level editor's screen. Each public operation is the handler of one control.</summary>
public sealed partial class EditorUIManager : Singleton<EditorUIManager>
{
    private readonly SaveManager _store;

    private EditorUIManager() => _store = new SaveManager(() => PackageIDInputField.Text, Show);

    /// <summary>The layers from the bottom up; the index is the layer's number in the level file.</summary>
    public List<BlockLayer> CurLevelAllBlockLayer { get; } = [];

    /// <summary>The layer that the layer operations act on; null while there is none.</summary>
    public BlockLayer? CurBlockLayer { get; private set; }

    private IEnumerable<BlockEditor> NormalTiles =>
        CurLevelAllBlockLayer.SelectMany(layer => layer.Cells).Where(cell => cell.IsNormalTile);

    /// <summary>Shows a message in the dialog, which also logs it.</summary>
    public void Show(string message) => m_EditerTipsUIGo.Init(EditerTipType.InvokeResult, message);

    public int GetBlockNum() => NormalTiles.Count();

    public void SetBlockNum()
    {
        int count = GetBlockNum();
        BlockNumText.Text = $"{count}%3={count % 3}\nmax：{MostKinds(count)}";
    }

    internal static int? WholeNumber(TextField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) ? number : null;

    protected override void OnStart()
    {
        PackageIDInputField.Text = LevelPackFolder.DefaultPack;
        SelectIconDropdown.SetOptions([new("0"), .. EditorPictures.Icons()]);
        SelectBlockDropdown.SetOptions(EditorPictures.Types());
        SelectBlockSubType.SetOptions(EditorPictures.Subtypes());
        Array.ForEach(DropZoneDropdowns, chooser => chooser.SetOptions(EditorPictures.SlotObstacles()));
        SetBlockNum();
    }

    protected override void OnFrame()
    {
        _status.Text = EditorLog.Newest;
        _emptyHint.Active = CurBlockLayer is null;
    }

    /// <summary>How many kinds of tile a level of that many tiles can hold.</summary>
    private static int MostKinds(int tiles) => Math.Min(tiles / Patterns.Triple, EditorPictures.IconCount);

    private void Tell(string text) => Show(EditorLog.Stamped(text));

    /// <summary>Passes a condition through, telling the user when it does not hold.</summary>
    private bool Require(bool condition, string refusal)
    {
        if (!condition)
            Tell(refusal);
        return condition;
    }

    private bool RequireNumber(TextField field, string refusal, out int number)
    {
        number = WholeNumber(field) ?? 0;
        return Require(WholeNumber(field) is not null, refusal);
    }
}
