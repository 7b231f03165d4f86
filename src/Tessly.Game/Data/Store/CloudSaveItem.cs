namespace Tessly.Game;

/// <summary>One write of a cloud key: its JSON is the payload of <see cref="VoCode.ACCOUNT_SET_DATA"/>.</summary>
public sealed class CloudSaveItem
{
    public string KEY = "";
    public string VALUE = "";
}
