namespace Tessly.Game;

/// <summary>Loads pictures that differ by edition.</summary>
public static class Tool_LoadData
{
    /// <summary>The icon of a resource id such as "10001", or null when there is none.</summary>
    public static Sprite? LoadResIcon(string propType) => Sprite.Find($"Props/{propType}{(Edition.Current.IsChina ? "cn" : "")}");
}
