namespace Tessly.Tests;

/// <summary>A game of nothing but its data, eight hours ahead of UTC.</summary>
internal sealed class DataRig(
    E_GamePlatform platform = E_GamePlatform.GP, E_GameModel model = E_GameModel.Release, ResourceLibrary? content = null)
    : HostRig(new DateTimeOffset(2024, 3, 7, 12, 0, 0, TimeSpan.FromHours(8)), new Edition(platform, model), content: content)
{
    public DataMgr Data => DataMgr.Instance;

    /// <summary>The time on the wall.</summary>
    public DateTime Now
    {
        get => Clock.GetLocalNow().DateTime;
        set => Clock.Move(value - Now);
    }
}
