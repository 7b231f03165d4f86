/*
 * Relays share results and invite-task answers from the SDK callback to one listener, and keeps
 * the users who completed each task under one storage key. An answer runs from OnMessage to
 * SaveCompletedUsers, which merges and stores it before it notifies the listener. The listener's
 * side later calls A_UpdateCompleteUser to take out the users it has handled.
 */
namespace Tessly.Game;

/// <summary>The SDK layer's own listener of shares and invite tasks, for a game that rewards the sender itself.</summary>
public sealed class ZuDeepLink : XSingleton<ZuDeepLink>
{
    public const string STORAGE_USERS = "Storage_users";

    private IDeepLink? iDeepLink;

    public ZuDeepLink() => VoGameSDK.CallBack += OnMessage;

    /// <summary>True to log the stored record at each change.</summary>
    public bool isTest { get; set; } = true;

    public string TASK_INSTALL { get; set; } = "";

    public string TASK_LEVEL { get; set; } = "";

    /// <summary>Making the instance is all the start that it needs.</summary>
    public void Init() { }

    public void setListener(IDeepLink? listener) => iDeepLink = listener;

    public void Share(string text) => VoGameSDK.Invoke(VoInternalCode.OP_SHARE, Payload.Of(("text", text), ("img", "")));

    public void DLShare(string text, string url, string task_id) =>
        VoGameSDK.Invoke(VoCode.DL_SHARE, Payload.Of(("text", text), ("url", url), ("task_id", task_id)));

    /// <summary>Forgets the users of a task that have been dealt with.</summary>
    public void A_UpdateCompleteUser(string task_id, List<string> cpt_users)
    {
        var record = Load();
        // A task without a stored entry ends here, with nothing written.
        if (record.list.Find(task => task.task_id == task_id) is not { } entry)
            return;
        entry.cpt_users.RemoveAll(cpt_users.Contains);
        Store(record, " A - 更新完成用户 = ");
    }

    private static ZuStorageUsersList Load() => Json.ReadStored<ZuStorageUsersList>(STORAGE_USERS);

    private void OnMessage(int type, string msg)
    {
        // A task answer counts only with the Ok code and a user list; an empty list still passes,
        // and so reports the stored users again.
        if (type == VoInternalCode.OP_SHARE)
            iDeepLink?.Share(msg == VoGameSDK.Yes);
        else if (type == VoCode.DL_SENDER_GET_TASK_STATUS
            && Json.Read<ZuDLGetTaskStatus>(msg) is { code: DeepLinkMgr.Ok, config.cpt_users: { } users } status)
            SaveCompletedUsers(status.task_id, users);
    }

    private void SaveCompletedUsers(string taskId, List<string> users)
    {
        var record = Load();
        var entry = record.list.Find(task => task.task_id == taskId);
        if (entry is null)
            record.list.Add(entry = new ZuStorageUsers { task_id = taskId });
        // Union keeps stored users first and drops duplicates: [a, b] with an answer of [b, c]
        // gives [a, b, c].
        entry.cpt_users = [.. entry.cpt_users.Union(users)];
        Store(record, " A - 保存用户数据 = ");
        // The listener gets the whole merged list, so a user comes again with each answer until
        // A_UpdateCompleteUser removes it. A task id that equals neither property is stored
        // without a call.
        if (taskId == TASK_INSTALL)
            iDeepLink?.A_TaskComplete_Instance(entry.cpt_users);
        else if (taskId == TASK_LEVEL)
            iDeepLink?.A_TaskComplete_Level(entry.cpt_users);
    }

    private void Store(ZuStorageUsersList record, string label)
    {
        string json = Json.Write(record);
        ZuStorage.SetString(STORAGE_USERS, json);
        if (isTest)
            Log.Info(label + json);
    }
}
