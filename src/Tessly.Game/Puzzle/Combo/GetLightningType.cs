namespace Tessly.Game;

/// <summary>
/// The argument of <see cref="E_EventId.LightningValue_GameUI"/>. One record serves every event, so do not keep it.
/// </summary>
public sealed class GetLightningType
{
    /// <summary>The charge, from 0 to 10.</summary>
    public float Count { get; set; }

    public bool IsByAds { get; set; }
}
