namespace Tessly.Game;

/// <summary>The game's side of invite tasks and redeem codes. It keeps records; rewards are the host's business.</summary>
public sealed class DeepLinkMgr : XSingleton<DeepLinkMgr>
{
    /// <summary>The code of an answer that reports success.</summary>
    public const string Ok = "200";

    private const string InviteLink = "00";
    private const string TaskInfoKey = "TaskInfoList";

    // The sender's task whose status was asked for; the user and task of the invited player's last update.
    private string ACurTask = "";
    private string BCurUser = "";
    private string BCurTask = "";

    public enum TaskDicType
    {
        /// <summary>Recorded from an invite link.</summary>
        Normal = 0,

        /// <summary>The host has confirmed the update for the user.</summary>
        Finish = 1,

        /// <summary>The host lists the user as having completed the task.</summary>
        Reward = 2,
    }

    /// <summary>Once set, the task's status is not asked for again.</summary>
    public bool isCheckTask { get; set; }

    /// <summary>The host has reported a finished share.</summary>
    public bool isShareBack { get; private set; }

    /// <summary>The task of the last share.</summary>
    public string CurTaskID { get; private set; } = "";

    public string GetTaskID() => Edition.Current.IsChina ? AppConst.InviteTaskIdCN : AppConst.InviteTaskId;

    public string GetTaskLink() => Edition.Current.IsChina
        ? "https://cn.invite.tessly.example/?adjust_t=h7mrt2c"
        : "https://invite.tessly.example/?adjust_t=wq3nzpe&adjust_deeplink=ZUVA3%3A%2F%2F";

    public void CheckTaskIsOver()
    {
        if (isCheckTask)
            return;
        ACurTask = GetTaskID();
        VoGameSDK.Invoke(VoCode.DL_SENDER_GET_TASK_STATUS, Payload.Of(("task_id", ACurTask)));
    }

    public void GetTaskInfo(string task_id) =>
        VoGameSDK.Invoke(VoCode.DL_RECIPIENT_GET_TASK_INFO, Payload.Of(("task_id", task_id)));

    public void UpdateTask(string task_id, string recipient_id) =>
        VoGameSDK.Invoke(VoCode.DL_RECIPIENT_UPDATE_TASK, Payload.Of(("task_id", task_id), ("recipient_id", recipient_id)));

    public void SharedLink(string url, string task_id, string text)
    {
        CurTaskID = task_id;
        VoGameSDK.Invoke(VoCode.DL_SHARE, Payload.Of(("text", text), ("url", url), ("task_id", task_id)));
    }

    /// <summary>Redeems a code.</summary>
    public void UpdateCDKeyStatus(string cdKey) =>
        VoGameSDK.Invoke(VoCode.UT_UPDATE_CD_KEY_STATUS, Payload.Of(("cdKey", cdKey), ("isConsume", VoGameSDK.Yes)));

    /// <summary>
    /// Reports the task as done for each user that is still open. An answer confirms the last; the others go again.
    /// </summary>
    public void FinishedTask(string task_id)
    {
        foreach (string user in GetUsers(task_id, TaskDicType.Normal).Except(GetUsers(task_id, TaskDicType.Finish)))
        {
            UpdateTask(task_id, user);
            (BCurUser, BCurTask) = (user, task_id);
        }
    }

    /// <summary>No task depends on the level.</summary>
    public void FinishAllTask(int passlv) { }

    public DeepLinkCommonInfoListModel? GetTaskInfoList() =>
        Json.Read<DeepLinkCommonInfoListModel>(DeviceStore.GetString(TaskInfoKey));

    public List<string> GetUsers(string task_id, TaskDicType state) =>
        Json.Read<DeepLinkTask>(DeviceStore.GetString(KeyOf(task_id, state)))?.users ?? [];

    /// <summary>True when the user is recorded in that state of the task.</summary>
    public bool GetTaskIsTalk(string task_id, string user_id, TaskDicType state) => GetUsers(task_id, state).Contains(user_id);

    /// <summary>Hears every message of the host, and ignores what it cannot read.</summary>
    public void ListenerCallBack(int type, string msg)
    {
        switch (type)
        {
            case VoCode.EV_DL_CODE_LISTENER when Json.Read<SharedLinkModel>(msg) is { type: InviteLink, error: "" } link:
                AddTaskStatus(link.task_id, link.user_id, TaskDicType.Normal);
                GetTaskInfo(link.task_id);
                break;
            case VoCode.DL_SHARE when msg == VoGameSDK.Yes:
                isShareBack = true;
                break;
            case VoCode.DL_SENDER_GET_TASK_STATUS when Json.Read<DeepLinkModel>(msg) is { code: Ok, config.cpt_users: { } users }:
                Array.ForEach(users, user => AddTaskStatus(ACurTask, user, TaskDicType.Reward));
                break;
            case VoCode.DL_RECIPIENT_GET_TASK_INFO when Json.Read<DeepLinkTaskModel>(msg) is { code: Ok, config.info: { } info }:
                AddTaskInfo(info);
                break;
            case VoCode.DL_RECIPIENT_UPDATE_TASK when msg == Ok:
                AddTaskStatus(BCurTask, BCurUser, TaskDicType.Finish);
                break;
        }
    }

    // The rewarded users of all tasks share the empty key.
    private static string KeyOf(string taskId, TaskDicType state) => state switch
    {
        TaskDicType.Normal => "BTask" + taskId,
        TaskDicType.Finish => "BFinishTask" + taskId,
        _ => "",
    };

    private void AddTaskStatus(string task_id, string? user_id, TaskDicType state)
    {
        if (!string.IsNullOrEmpty(user_id) && !GetTaskIsTalk(task_id, user_id, state))
            DeviceStore.SetString(KeyOf(task_id, state), Json.Write(new DeepLinkTask([.. GetUsers(task_id, state), user_id])));
    }

    private void AddTaskInfo(DeepLinkCommonInfoModel info) =>
        DeviceStore.SetString(
            TaskInfoKey, Json.Write(new DeepLinkCommonInfoListModel([.. GetTaskInfoList()?.infoList ?? [], info])));
}
