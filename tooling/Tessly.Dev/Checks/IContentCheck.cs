namespace Tessly.Dev;

/// <summary>A check of the packaged content. It is run once for each platform, on a game that has just started.</summary>
public interface IContentCheck
{
    /// <summary>One line for each thing that is missing or wrong.</summary>
    IEnumerable<string> Problems(Driver game);
}
