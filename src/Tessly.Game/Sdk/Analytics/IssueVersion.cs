namespace Tessly.Game;

/// <summary>The edition that the host reports.</summary>
public enum IssueVersion
{
    Overseas = 0,
    Domestic = 1,
}
