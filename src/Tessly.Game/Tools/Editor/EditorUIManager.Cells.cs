/*
 * Keeps the selection of cells and applies the editor's buttons and choosers to it. SetCurBlock
 * adds and removes cells; the OnClick methods check the selection through Require before they
 * change it. After a change they refresh the count of pieces, and the obstacles too unless pieces
 * were removed.
 */
namespace Tessly.Game;

// Selecting cells, and putting, removing and changing their pieces.
public sealed partial class EditorUIManager
{
    private const string NothingSelected = "：当前未选中有块";

    /// <summary>In the order of their selection, from any layer.</summary>
    private readonly List<BlockEditor> _curSelectBlocks = [];

    public void SetCurBlock(bool isSelected, BlockEditor cell)
    {
        if (isSelected)
            _curSelectBlocks.Add(cell);
        else
            _curSelectBlocks.Remove(cell);
        EditorLog.Note($"：选中{(isSelected ? "添加" : "移除")}块位置：({cell.PosX},{cell.PosY})");
    }

    public void OnClickCancelSelectedAllBlock()
    {
        // Counts down because switching a toggle off may take its cell out of the list through
        // SetCurBlock; the lower indexes stay valid.
        for (int i = _curSelectBlocks.Count - 1; i >= 0; i--)
            _curSelectBlocks[i].MyToggle.IsOn = false;
    }

    public void OnClickCreateBlock()
    {
        if (!Require(_curSelectBlocks.Count > 0, "：当前未选中有位置"))
            return;
        foreach (var cell in _curSelectBlocks)
        {
            // An occupied cell is skipped, and the others are still filled.
            if (Require(!cell.IsExist, $"：当前位置({cell.PosX},{cell.PosY})已存在块"))
                cell.Put(SelectBlockDropdown.Value, SelectBlockSubType.Value);
        }

        // The cells have kept their obstacles, and those would be saved unseen.
        ShowBlockObstacles();
        SetBlockNum();
    }

    public void OnClickRemoveBlock()
    {
        if (!Require(_curSelectBlocks.Count > 0, NothingSelected))
            return;
        foreach (var cell in _curSelectBlocks)
        {
            if (Require(cell.IsExist, $"：当前位置({cell.PosX},{cell.PosY}不存在块"))
                cell.SetDeleteState();
        }

        SetBlockNum();
    }

    public void OnClickSelectBlockType()
    {
        if (RequirePieces())
            ChangeSelected(cell => cell.BlockType = SelectBlockDropdown.Value);
    }

    public void OnClickSelectBlockSubType()
    {
        if (RequirePieces())
            ChangeSelected(cell => cell.BlockSubType = SelectBlockSubType.Value);
    }

    public void OnClickSelectBlockNormalType()
    {
        // Icons are given to whole triples: 3 or 6 cells pass, 4 do not. Zero would pass this test
        // too, but RequirePieces has already refused it.
        if (RequirePieces() && Require(_curSelectBlocks.Count % Patterns.Triple == 0, "：当前选中块数不是3的倍数"))
            ChangeSelected(cell => cell.BlockNormalType = SelectIconDropdown.Value);
    }

    /// <summary>
    /// One cell without a piece refuses the change for the whole selection, whereas putting and
    /// removing pieces skip single cells.
    /// </summary>
    private bool RequirePieces() =>
        Require(_curSelectBlocks.Count > 0, NothingSelected)
        && Require(_curSelectBlocks.TrueForAll(cell => cell.IsExist), "：有位置不存在块");

    private void ChangeSelected(Action<BlockEditor> change)
    {
        foreach (var cell in _curSelectBlocks)
        {
            change(cell);
            cell.UpdateImage();
        }

        ShowBlockObstacles();
        SetBlockNum();
    }
}
