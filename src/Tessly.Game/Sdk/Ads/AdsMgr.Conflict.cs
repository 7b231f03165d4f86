namespace Tessly.Game;

// The choice between this device's progress and the account's.
public sealed partial class AdsMgr
{
    private bool _isConflict;
    private DataConflictUI? _conflictPanel;

    private bool IsSignedInWithConflict => _isConflict && Data.GetAppleSignState() == 1;

    public void UsedLocalData() => Choose(keepLocal: true);

    /// <summary>Takes the account's copy, and starts the game again with it.</summary>
    public void UsedConflictData()
    {
        Choose(keepLocal: false);
        Data.SyncServerDataToLocal();
        Scenes.Load(0);
    }

    /// <summary>Settles a conflict without asking, for the copy that has come further.</summary>
    public void ChooseHigherLevelData()
    {
        if (!IsSignedInWithConflict)
            return;
        var (local, cloud) = DataConflictUI.ReadLevels();
        if (local < cloud)
            UsedConflictData();
        else
            UsedLocalData();
        Log.Info(local < cloud ? "加载云端数据" : "加载本地数据");
    }

    /// <summary>Forgets a signed-in player's conflict.</summary>
    public void ShowDataConflictUi()
    {
        if (IsSignedInWithConflict)
            _isConflict = false;
    }

    private void OnConflict()
    {
        _isConflict = true;
        After(Wait.Until(() => WindowManager.HasWindows), () =>
        {
            if (!_isConflict)
                return;
            _conflictPanel ??= Node.AddChild(DataConflictUI.Create());
            _conflictPanel.InitData();
        });
    }

    private void Choose(bool keepLocal)
    {
        _isConflict = false;
        _conflictPanel?.Node.Destroy();
        _conflictPanel = null;
        VoGameSDK.Invoke(VoCode.ACCOUNT_CHOOSE_DATA, keepLocal ? VoGameSDK.Yes : VoGameSDK.No);
    }
}
