namespace Tessly.Game;

// Loading, checking, saving, inserting and deleting levels.
public sealed partial class EditorUIManager
{
    private const string NothingLoaded = "：当前未加载过关卡数据";
    private const string WrongLevelNumber = "：输入的关卡序号不是数字";
    private const string WrongKindCount = "：输入的种类数不是数字";
    private const string NoKinds = "：普通块种类数不能为0！";

    /// <summary>A second type of tile that older packs may hold. Saving counts it with the normal ones.</summary>
    private const int OtherTileType = 3;

    /// <summary>The place of a slot's option for a code that the row does not know.</summary>
    private const int UnknownSlotOption = LevelFacts.SpecialSlot + 1;

    /// <summary>For each slot, the loaded code that its last option stands for; null while it has no such option.</summary>
    private readonly int?[] _unknownSlotCodes = new int?[SlotRow.StandardCapacity];

    /// <summary>The codes of the loaded level that lie beyond the slots of the row.</summary>
    private List<int> _codesBeyondSlots = [];

    public void OnClickLoadLevelData()
    {
        int number = 1;
        if (LevelIDInputField.Text == "" || RequireNumber(LevelIDInputField, WrongLevelNumber, out number))
            LoadLevel(number);
    }

    public void OnClickNextLevel()
    {
        if (!RequireBrowsing(out int number))
            return;
        int count = _store.LevelsModel!.Levels.Count;
        if (number < count)
            LoadLevel(number + 1);
        else if (Require(number == count, $"：第{number}关还未配置"))
            LevelIDInputField.Text = $"{count + 1}";
    }

    public void OnClickLastLevel()
    {
        if (RequireBrowsing(out int number) && Require(number >= 2, "：已经是最小关卡"))
            LoadLevel(number - 1);
    }

    public void OnClickSaveLevelData()
    {
        if (CheckPlayable("：请输入保存关卡序号", out int number) is { } level)
            _store.SaveLevelData(number, level);
    }

    public void OnClickInsertLevelData() => m_EditerTipsUIGo.Init(EditerTipType.InsertButton);

    public void InsertLevelData()
    {
        if (CheckPlayable("：请输入插入关卡序号", out int number) is { } level)
            _store.InvertLevelData(number, level);
    }

    public void OnClickDeleteLevelData() => m_EditerTipsUIGo.Init(EditerTipType.DelectButton);

    public void DeleteLevelData()
    {
        if (!CheckLevelNumber("：请输入删除关卡序号", out int number))
            return;
        if (!CheckTileCount(out int tiles) || (CheckKindCount(tiles, out _) && _store.DeleteLevelData(number) != PackEdit.Failed))
            m_EditerTipsUIGo.Hide();
    }

    public void OnClickStatisticsLevelByLevel() => _store.StatisticsLevelByLevel();

    public List<int> GetDropZoneObstacle() => [.. DropZoneDropdowns.Select((chooser, slot) =>
        chooser.Value == UnknownSlotOption && _unknownSlotCodes[slot] is { } code ? code : chooser.Value)];

    /// <summary>
    /// Sets the slots' choosers; those that the list does not reach are set to 0. A code that the row does not know gets an
    /// option of its own after the others, and codes beyond the choosers are put aside, so that saving keeps them as they were.
    /// </summary>
    public void SetDropZoneObstacle(List<int>? dropZoneObstacle)
    {
        foreach (var (slot, chooser) in DropZoneDropdowns.Index())
        {
            int code = dropZoneObstacle?.ElementAtOrDefault(slot) ?? LevelFacts.FreeSlot;
            bool isKnown = code is >= LevelFacts.FreeSlot and <= LevelFacts.SpecialSlot;
            _unknownSlotCodes[slot] = isKnown ? null : code;
            chooser.SetOptions(isKnown ? EditorPictures.SlotObstacles() : [.. EditorPictures.SlotObstacles(), new($"{code}")]);
            chooser.SetSilently(isKnown ? code : UnknownSlotOption);
        }

        _codesBeyondSlots = [.. dropZoneObstacle?.Skip(DropZoneDropdowns.Length) ?? []];
    }

    private void LoadLevel(int number)
    {
        number = Math.Max(number, 1);
        LevelIDInputField.Text = $"{number}";
        if (!_store.LoadLevelData(PackageIDInputField.Text, number))
            return;
        if (_store.CurLevelModel is not { } level)
        {
            Tell("：加载数据失败!");
            return;
        }

        while (CurBlockLayer is not null)
            RemoveLayer(CurBlockLayer);
        foreach (var record in level.layers)
        {
            var layer = CreateBlockLayer(record.w, record.h);
            layer.SetLayerOffset(record.offsetx, record.offsety);
            ShowMeasures(layer);
        }

        ShowLayers(all: true);
        ShowBlockObstacles();
        SetDropZoneObstacle(level.dropZone);
        SetBlockTypeNumInputField.Text = $"{level.typeCount}";
        _store.CurLevelModel = null;
    }

    private bool RequireBrowsing(out int number)
    {
        number = 0;
        return Require(_store.LevelsModel is not null, NothingLoaded)
            && RequireNumber(LevelIDInputField, WrongLevelNumber, out number);
    }

    /// <summary>The level on screen, or null after telling the user why the game could not play it.</summary>
    private LevelModel? CheckPlayable(string numberRequest, out int number) =>
        CheckLevelNumber(numberRequest, out number)
        && CheckTileCount(out int tiles)
        && Require(tiles > 0, "：关卡中没有普通块，无法保存!")
        && CheckPairs()
        && CheckKindCount(tiles, out int kinds)
            ? SaveManager.DetectLevelData(CurLevelAllBlockLayer, kinds, [.. GetDropZoneObstacle(), .. _codesBeyondSlots])
            : null;

    private bool CheckLevelNumber(string request, out int number)
    {
        number = 0;
        return Require(LevelIDInputField.Text != "", request) && RequireNumber(LevelIDInputField, WrongLevelNumber, out number);
    }

    private bool CheckTileCount(out int tiles)
    {
        tiles = CurLevelAllBlockLayer.SelectMany(layer => layer.CurLayerAllBlock)
            .Count(cell => cell.BlockType is LevelFacts.TileType or OtherTileType);
        Tell($"：普通块的数量: {tiles}");
        return Require(tiles % Patterns.Triple == 0, "：普通块的数量不是3的倍数，无法保存!");
    }

    // Removing one tile of a pair, or making it a bird, leaves the other tied to nothing.
    private bool CheckPairs()
    {
        var widow = NormalTiles.FirstOrDefault(tile =>
            tile.BindId != BindCode.None && !tile.Layer.Cells.Any(other => other.IsNormalTile && tile.IsBoundTo(other)));
        return Require(widow is null, $"：第{widow?.Layer.GetLayerIndex() + 1}层({widow?.PosX},{widow?.PosY})的捆绑块缺少另一半，无法保存!");
    }

    private bool CheckKindCount(int tiles, out int kinds)
    {
        kinds = 0;
        if (!Require(SetBlockTypeNumInputField.Text != "", "：请输入块的种类数")
            || !RequireNumber(SetBlockTypeNumInputField, WrongKindCount, out kinds)
            || !Require(kinds >= 1, NoKinds))
            return false;
        kinds = Math.Min(kinds, MostKinds(tiles));
        SetBlockTypeNumInputField.Text = $"{kinds}";
        Tell($"：当前普通块种类数：{kinds}");
        return true;
    }
}
