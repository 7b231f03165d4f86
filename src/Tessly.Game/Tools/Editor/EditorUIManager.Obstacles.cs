/*
 * Puts ropes, move countdowns and chains on the selected tiles and takes them off again. Each
 * handler joins its checks with &&, so the first one that fails reports its message and stops the
 * rest. Once they pass, the value is stored on the BlockEditor and Remark renews the markers.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessly.Game;

// Ropes, stopwatches and chains on the selected tiles.
public sealed partial class EditorUIManager
{
    private const string NoPair = "：选中的块不是2个或不是相邻或不是普通块";
    /// <summary>
    /// The messages, the field's "0-2" and BlockEditor.Marker, which has cases for 1 and 2 chains,
    /// all rest on this limit.
    /// </summary>
    private const int MaxChains = 2;

    private readonly MarkerPool _markers = new();

    /// <summary>Gives every tile with an obstacle its marker.</summary>
    public void ShowBlockObstacles()
    {
        foreach (var cell in NormalTiles)
            _markers.CreateObstacles(cell);
    }

    public void RecycleObstacles(BlockEditor cell) => _markers.RecycleObstacles(cell);

    /// <summary>The bind code of the first of two selected tiles; 0 when the selection cannot be a pair.</summary>
    public int NeighborTwoBlockType() =>
        _curSelectBlocks is [{ IsNormalTile: true } first, { IsNormalTile: true } second]
            ? first.BindCodeTowards(second)
            : BindCode.None;

    public void OnClickBindTwoBlock()
    {
        if (Require(NeighborTwoBlockType() != BindCode.None, NoPair)
            && Require(_curSelectBlocks.TrueForAll(cell => cell.Marker == ObstacleSpecificType.None), "：选中的块已经有障碍物了"))
            ChangePair((cell, other) => cell.BindId = cell.BindCodeTowards(other));
    }

    public void OnClickCancelBind()
    {
        // The pair check must come first, since it guarantees that indexes 0 and 1 exist.
        // IsBoundTo then tests both directions, so neighbours tied to other tiles are refused.
        if (Require(NeighborTwoBlockType() != BindCode.None, NoPair)
            && Require(_curSelectBlocks[0].IsBoundTo(_curSelectBlocks[1]), "：选中的块不是2个捆绑块"))
            ChangePair((cell, _) => cell.BindId = BindCode.None);
    }

    public void OnInputCountdownTime()
    {
        if (RequireOneTile(out var tile)
            && Require(tile is { BindId: 0, ChainCount: 0 }, "：所选块已经设置了捆绑或链条")
            && RequireNumber(CountdownInputField, "：输入的倒计时时间不是数字", out int moves)
            && Require(moves >= 0, "：输入的倒计时时间要大于等于0"))
        {
            // 0 passes the checks and removes the countdown, because Marker ignores a Time of 0.
            tile.Time = moves;
            Remark(tile);
        }

        CountdownInputField.Text = "";
    }

    public void OnInputChainCount()
    {
        if (RequireOneTile(out var tile)
            && Require(tile is { BindId: 0, Time: 0 }, "：所选块已经设置了捆绑或倒计时")
            && RequireNumber(ChainCountInputField, "：输入的链条数不是数字", out int chains)
            && Require(chains is >= 0 and <= MaxChains, "：输入的链条数范围0~2"))
        {
            tile.ChainCount = chains;
            Remark(tile);
        }

        ChainCountInputField.Text = "";
    }

    /// <summary>
    /// Runs the change once from each side, so that both ends agree. Binding (2,0) with (3,0)
    /// stores Right on the first and Left on the second.
    /// </summary>
    private void ChangePair(Action<BlockEditor, BlockEditor> change)
    {
        change(_curSelectBlocks[0], _curSelectBlocks[1]);
        change(_curSelectBlocks[1], _curSelectBlocks[0]);
        _curSelectBlocks.ForEach(Remark);
    }

    private void Remark(BlockEditor cell)
    {
        RecycleObstacles(cell);
        ShowBlockObstacles();
    }

    private bool RequireOneTile([NotNullWhen(true)] out BlockEditor? tile)
    {
        tile = _curSelectBlocks is [{ BlockType: LevelFacts.TileType } only] ? only : null;
        return Require(tile is not null, "：选中的块不是1个或不是普通块");
    }
}
