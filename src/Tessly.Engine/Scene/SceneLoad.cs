namespace Tessly.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which a load stays until it may activate.</summary>
    public const float Ready = 0.9f;

    public string Name => name;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool MayActivate { get; set; }
}
