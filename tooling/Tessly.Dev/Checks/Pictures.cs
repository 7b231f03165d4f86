namespace Tessly.Dev;

/// <summary>For the checks of pictures that the game looks up by computed names.</summary>
internal static class Pictures
{
    public static IEnumerable<string> Missing(IEnumerable<string> paths) =>
        paths.Distinct().Where(path => !Resources.Exists(path)).Select(path => $"There is no picture \"{path}\".");
}
