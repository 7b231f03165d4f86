namespace Tessly.Game;

/// <summary>The animated part of a bird, which hears when the take-off clip ends.</summary>
public sealed class BirdBody : Component
{
    public bool IsTakeOffFinish { get; set; }

    public void TakeOffAnimFinish() => IsTakeOffFinish = true;
}
