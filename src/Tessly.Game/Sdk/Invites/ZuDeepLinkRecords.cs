namespace Tessly.Game;

/// <summary>A listener of <see cref="ZuDeepLink"/>.</summary>
public interface IDeepLink
{
    void Share(bool isSuccess);

    /// <summary>Invited players have installed the game.</summary>
    void A_TaskComplete_Instance(List<string> cpt_users);

    /// <summary>Invited players have reached the task's level.</summary>
    void A_TaskComplete_Level(List<string> cpt_users);
}

/// <summary>The stored users of all tasks.</summary>
public sealed class ZuStorageUsersList
{
    public List<ZuStorageUsers> list = [];
}

/// <summary>The users who have completed one task.</summary>
public sealed class ZuStorageUsers
{
    public string task_id = "";
    public List<string> cpt_users = [];
}

/// <summary>The answer about a task's status.</summary>
public sealed record ZuDLGetTaskStatus(string code = "", string task_id = "", ZuDLGetTaskStatusConfig? config = null);

public sealed record ZuDLGetTaskStatusConfig(List<string>? cpt_users = null);

/// <summary>The message that an invite link has opened the game.</summary>
public sealed record ZuSharedLinkModel(string type = "", string user_id = "", string task_id = "", string error = "");
