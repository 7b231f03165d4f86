namespace Tessly.Engine;

/// <summary>Cuts everything on and below its node, for the eye and the pointer, to the node's upright rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}
