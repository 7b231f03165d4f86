namespace Tessly.Game;

/// <summary>The message that an invite link has opened the game.</summary>
public sealed record SharedLinkModel(string type = "", string user_id = "", string task_id = "", string error = "");

/// <summary>The answer about a task's status.</summary>
public sealed record DeepLinkModel(string code = "", SharedLinkTaskStatusConfigModel? config = null);

/// <summary>The invited players who have completed a task.</summary>
public sealed record SharedLinkTaskStatusConfigModel(string[]? cpt_users = null);

/// <summary>The answer about a task's rewards.</summary>
public sealed record DeepLinkTaskModel(string code = "", DeepLinkTaskConfigModel? config = null);

public sealed record DeepLinkTaskConfigModel(DeepLinkCommonInfoModel? info = null);

/// <summary>What a task rewards, in words.</summary>
public sealed record DeepLinkCommonInfoModel(string senderReward = "", string recipientRewardCondition = "");

public sealed record DeepLinkCommonInfoListModel(List<DeepLinkCommonInfoModel>? infoList = null);

/// <summary>The answer to a redeem code.</summary>
public sealed record DeepLinkCommonModel(string code = "", DeepLinkCommonConfigModel? config = null);

public sealed record DeepLinkCommonConfigModel(string info = "");

/// <summary>The users in one state of a task.</summary>
public sealed record DeepLinkTask(List<string>? users = null);

public sealed record ShareSuccessEvent(string task_id = "");
