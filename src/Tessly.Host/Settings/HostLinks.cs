namespace Tessly.Host;

/// <summary>Where the game's outward buttons lead. None is set at first, and the host then answers inside the window.</summary>
public sealed record HostLinks
{
    public string Privacy { get; init; } = "";

    public string Terms { get; init; } = "";

    /// <summary>The page on which the game is rated.</summary>
    public string Store { get; init; } = "";

    public string MoreGames { get; init; } = "";

    /// <summary>The page behind "follow us".</summary>
    public string Community { get; init; } = "";

    /// <summary>A plain address, without "mailto:".</summary>
    public string SupportEmail { get; init; } = "";
}
