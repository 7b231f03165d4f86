namespace Tessly.Game;

/// <summary>A counter with its key.</summary>
public sealed class ZuSKeyIValueModel(string key, int value)
{
    public string key { get; init; } = key;

    public int value { get; set; } = value;
}
