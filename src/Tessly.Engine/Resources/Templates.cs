namespace Tessly.Engine;

/// <summary>Node trees by resource path. A template is the function that builds its tree.</summary>
public static class Templates
{
    private static Dictionary<string, Func<Node>> Known => App.Current.Get<Registry>().Builders;

    public static void Register(string path, Func<Node> build) => Known[path] = build;

    /// <summary>The template at a path, or null when there is none.</summary>
    public static Func<Node>? Find(string path) => Known.GetValueOrDefault(path);

    private sealed class Registry
    {
        public readonly Dictionary<string, Func<Node>> Builders = new(StringComparer.OrdinalIgnoreCase);
    }
}
