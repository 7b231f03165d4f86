namespace Tessly.Dev;

public sealed partial record Save
{
    /// <summary>Starts with a host.json: <c>WithHost(new() { RewardedVideos = false })</c>.</summary>
    public Save WithHost(HostSettings settings) => WithFile(HostSettings.FileName, settings.ToJson());
}
