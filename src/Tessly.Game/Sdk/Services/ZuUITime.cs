namespace Tessly.Game;

/// <summary>A listener of the host's time messages.</summary>
public interface ZuUITime
{
    void NetworkTime(long utcTime, long localTime, int offlineTime);

    void OfflineTime(int offlineTime);
}

/// <summary>The payload of the network-time message.</summary>
public sealed record ZuUTimeModel(string utcTime = "", string localTime = "", string offlineTime = "");
