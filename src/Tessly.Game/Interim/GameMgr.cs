/*
 * Keeps the unlimited flag in memory, but the number of lives in the device store.
 */
namespace Tessly.Game;

public sealed partial class GameMgr : Singleton<GameMgr>
{
    public bool m_bIsUnlimit { get; private set; }

    /// <summary>
    /// Overwrites the stored count with 5, whatever it was.
    /// </summary>
    public void AddFiveLove() => DeviceStore.SetInt(G.LOVE_COUNT, 5);

    public void UseUnlimitLoveProp() => m_bIsUnlimit = true;

    private readonly List<Block> CurLevelAllBlocks = [], CurLvCollectedBlocks = [], _clearThreeBlocks = [], _clearBlocks = [];
}
