/*
 * Forwards each call to the content library of whichever app is current, looked up again every
 * time, so nothing here holds state of its own.
 */
namespace Tessly.Engine;

/// <summary>The running game's packaged content, by path ("Config/Hammer").</summary>
public static class Resources
{
    private static ResourceLibrary Library => App.Current.Setup.Content;

    /// <summary>
    /// Case is ignored and the extension left off: for a file Config/Hammer.json, "config/hammer"
    /// is the path that matches.
    /// </summary>
    public static bool Exists(string path) => Library.Contains(path);

    /// <inheritdoc cref="ResourceLibrary.List"/>
    public static IEnumerable<string> List(string folder) => Library.List(folder);

    /// <inheritdoc cref="ResourceLibrary.ReadText"/>
    public static string? ReadText(string path) => Library.ReadText(path);

    /// <inheritdoc cref="ResourceLibrary.Load"/>
    public static T? Load<T>(string path, Func<string, byte[], T> decode)
        where T : class => Library.Load(path, decode);

    /// <inheritdoc cref="ResourceLibrary.Open"/>
    public static T? Open<T>(string path, Func<string, Func<Stream>, T> decode)
        where T : class => Library.Open(path, decode);
}
