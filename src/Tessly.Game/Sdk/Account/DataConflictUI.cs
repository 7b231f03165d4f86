namespace Tessly.Game;

/// <summary>Asks which progress to keep when the account's differs from this device's. It lies above all windows.</summary>
public sealed partial class DataConflictUI : Component, IKeyTarget
{
    /// <summary>The level that the player would play next in each copy.</summary>
    public static (int Local, int Cloud) ReadLevels()
    {
        var (local, cloud) = (DataMgr.Instance.GetCurLevelId(), DataMgr.Instance.GetPassedMaxLvId_Conflict() + 1);
        Log.Info($"localLv  ========={local}");
        Log.Info($"cloudLv  ========={cloud}");
        return (local, cloud);
    }

    /// <summary>Shows the two copies, the one that has come further on top.</summary>
    public void InitData()
    {
        var (local, cloud) = ReadLevels();
        Node.DestroyChildren();
        Node.AddChild(Build(local, cloud)).Get<Animator>()!.Play(Window.InClip);
        Input.Focus = this;
    }

    public void OnClickSelectLocalData() => AdsMgr.Instance.UsedLocalData();

    public void OnClickSelectConflictData() => AdsMgr.Instance.UsedConflictData();

    /// <summary>The panel cannot be closed without a choice.</summary>
    public void OnClickCloseWin() { }

    /// <summary>Keeps Escape from the windows below.</summary>
    public bool OnKey(KeyPressed key) => true;
}
