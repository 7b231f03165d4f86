namespace Tessly.Game;

/// <summary>What the player holds of one of the four counted props, behind one set of calls.</summary>
public sealed class PropStock(PropType type, DataMgr.ResType resource, Func<int> count, Func<bool> isUnlocked, Action unlock)
{
    public static PropStock Undo =>
        new(PropType.Undo, DataMgr.ResType.undo, Data.GetUndoPropCount, Data.GetUndoLockState, Data.SetUndoLockState);

    public static PropStock Hint =>
        new(PropType.Hint, DataMgr.ResType.hint, Data.GetHintPropCount, Data.GetHintLockState, Data.SetHintLockState);

    public static PropStock Shuffle =>
        new(PropType.Shuffle, DataMgr.ResType.shuffle, Data.GetShufflePropCount, Data.GetShuffleLockState,
            Data.SetShuffleLockState);

    public static PropStock Lightning =>
        new(PropType.Lightning, DataMgr.ResType.lightning, Data.GetLightningPropCount, Data.GetLightningLockState,
            Data.SetLightningLockState);

    public PropType Type => type;

    public int Count => count();

    public bool IsUnlocked => isUnlocked();

    public int UnlockLevel => Data.PropModel.GetPropData(type, PropDataType.Unlock);

    private static DataMgr Data => DataMgr.Instance;

    /// <summary>
    /// Unlocks the prop with its first grant when the player has reached its level. True when that happened now.
    /// </summary>
    public bool UnlockIfDue()
    {
        if (IsUnlocked || Data.GetCurLevelId() < UnlockLevel)
            return false;
        unlock();
        Data.AddRes(resource, Data.PropModel.GetPropData(type, PropDataType.Init), ZuCResGetFrom.init);
        return true;
    }

    public void SpendOne() => Data.AddRes(resource, -1, ZuCResGetFrom.none, ZuCResUseTo.levels);
}
