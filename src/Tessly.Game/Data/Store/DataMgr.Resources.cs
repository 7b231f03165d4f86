namespace Tessly.Game;

// Coins and props. A "Set...Count" adds a signed amount, and reports it to analytics when it has a source or a use.
public sealed partial class DataMgr
{
    /// <summary>The amount that analytics is told for unlimited lives.</summary>
    private const int UnlimitedLivesReport = 99;

    /// <summary>The kinds of a reward. The tables use the numbers, the live-ops items the names.</summary>
    public enum ResType
    {
        coin = 10001,
        undo = 10002,
        hint = 10003,
        shuffle = 10004,
        lightning = 10005,
        hammer = 10006,
        life = 10007,
        unlimitLife = 10008,
        end = 10009,
    }

    public int GetCoinCount() => GetIntData(AppConst.CoinCount_Cloud);

    public void SetCoinCount(int add, ZuCResGetFrom from = default, ZuCResUseTo to = default)
    {
        Log.Info($"金币打点  :  addCount : {add}");
        AddToCloud(AppConst.CoinCount_Cloud, add);
        Report(ZuCResType.coin, add, from, to, GetCoinCount());
        E_EventId.CoinChange.Fire();
    }

    public int GetUndoPropCount() => GetIntData(AppConst.PropCount_Undo);

    public void SetUndoPropCount(int add, ZuCResGetFrom from = default, ZuCResUseTo to = default) =>
        AddProp(AppConst.PropCount_Undo, ZuCResType.undo, add, from, to);

    public int GetHintPropCount() => GetIntData(AppConst.PropCount_Hint);

    public void SetHintPropCount(int add, ZuCResGetFrom from = default, ZuCResUseTo to = default) =>
        AddProp(AppConst.PropCount_Hint, ZuCResType.hint, add, from, to);

    public int GetShufflePropCount() => GetIntData(AppConst.PropCount_Shuffle);

    public void SetShufflePropCount(int add, ZuCResGetFrom from = default, ZuCResUseTo to = default) =>
        AddProp(AppConst.PropCount_Shuffle, ZuCResType.shuffle, add, from, to);

    public int GetLightningPropCount() => GetIntData(AppConst.PropCount_Lightning);

    public void SetLightningPropCount(int add, ZuCResGetFrom from = default, ZuCResUseTo to = default, bool otherScene = false) =>
        AddProp(AppConst.PropCount_Lightning, ZuCResType.lightning, add, from, to);

    /// <summary>True once the prop is unlocked, as for each "LockState".</summary>
    public bool GetUndoLockState() => GetIntData(AppConst.PropUnlockState_Undo) == 1;

    /// <summary>Unlocks the prop, as for each "LockState".</summary>
    public void SetUndoLockState() => SetCloud(AppConst.PropUnlockState_Undo, 1);

    public bool GetHintLockState() => GetIntData(AppConst.PropUnlockState_Hint) == 1;

    public void SetHintLockState() => SetCloud(AppConst.PropUnlockState_Hint, 1);

    public bool GetShuffleLockState() => GetIntData(AppConst.PropUnlockState_Reset) == 1;

    public void SetShuffleLockState() => SetCloud(AppConst.PropUnlockState_Reset, 1);

    public bool GetLightningLockState() => GetIntData(AppConst.PropUnlockState_Lightning) == 1;

    public void SetLightningLockState() => SetCloud(AppConst.PropUnlockState_Lightning, 1);

    public int GetLightningUseCount() => GetIntData(AppConst.LightningUsedCount_Cloud);

    public void SetLightningUseCount(int value) => SetCloud(AppConst.LightningUsedCount_Cloud, value);

    /// <summary>Grants a reward. Lives ignore the count: they are filled up, or become unlimited for a while.</summary>
    public void AddRes(ResType resType, int count, ZuCResGetFrom from = default, ZuCResUseTo to = default)
    {
        SetPropsCountByID((int)resType, count, from, to);
        if (resType == ResType.life)
        {
            ZuDEvent.Instance.resGet(ZuCResType.lives, from, LifeLedger.FullCount, LifeLedger.FullCount);
        }
        else if (resType == ResType.unlimitLife)
        {
            GameMgr.Instance.UseUnlimitLoveProp();
            ZuDEvent.Instance.resGet(ZuCResType.lives, from, UnlimitedLivesReport, LifeLedger.FullCount);
            E_EventId.UpdateLife.Fire();
        }
    }

    /// <inheritdoc cref="AddRes(ResType, int, ZuCResGetFrom, ZuCResUseTo)"/>
    public void AddRes(int resType, int count, ZuCResGetFrom from = default, ZuCResUseTo to = default) =>
        AddRes((ResType)resType, count, from, to);

    /// <summary>Grants a reward by its <see cref="ResType"/> number, except unlimited lives. Lives are not reported.</summary>
    public void SetPropsCountByID(int id, int count, ZuCResGetFrom from = default, ZuCResUseTo to = default)
    {
        switch ((ResType)id)
        {
            case ResType.coin:
                SetCoinCount(count, from, to);
                break;
            case ResType.undo:
                SetUndoPropCount(count, from, to);
                break;
            case ResType.hint:
                SetHintPropCount(count, from, to);
                break;
            case ResType.shuffle:
                SetShufflePropCount(count, from, to);
                break;
            case ResType.lightning:
                SetLightningPropCount(count, from, to);
                break;
            case ResType.hammer:
                SetHammerCountByID(0, count, from, to);
                break;
            case ResType.life:
                GameMgr.Instance.AddFiveLove();
                break;
        }
    }

    public int GetPigguyBankCoin(object? item = null) => GetIntData(AppConst.PigguyBankCoin_Cloud);

    public void ClearPigguyBankCoin() => SetCloud(AppConst.PigguyBankCoin_Cloud, 0);

    public long GetPigguyBankLastTime() => ToLong(GetServerData(AppConst.PigguyBankLastTime_Cloud));

    public void SetPigguyBankLastTime(long time) => SetCloud(AppConst.PigguyBankLastTime_Cloud, time);

    /// <summary>Does nothing: the bank's live-ops item sets its rules, and its button fills it.</summary>
    public void SetPigguyBankCoin(int add, object? item = null) { }

    /// <summary>The store knows no limits of the bank: its live-ops item does.</summary>
    public bool GetPigguyBankCoinMax(out int min, out int max)
    {
        min = max = 0;
        return false;
    }

    /// <inheritdoc cref="GetPigguyBankCoinMax"/>
    public bool PigguyBankIsFull(object? item = null) => false;

    private static void Report(ZuCResType type, int add, ZuCResGetFrom from, ZuCResUseTo to, int balance)
    {
        if (add > 0 && from != ZuCResGetFrom.none)
            ZuDEvent.Instance.resGet(type, from, add, balance);
        else if (add < 0 && to != ZuCResUseTo.none)
            ZuDEvent.Instance.resUse(type, to, add, balance);
    }

    private void AddProp(string key, ZuCResType type, int add, ZuCResGetFrom from, ZuCResUseTo to)
    {
        AddToCloud(key, add);
        E_EventId.IDataChangeEvent.Fire();
        Report(type, add, from, to, GetIntData(key));
    }

    /// <summary>One reward of a list that a window shows.</summary>
    public readonly record struct ResInfo(ResType resType, int count);
}
