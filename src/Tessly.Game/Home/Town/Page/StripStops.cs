namespace Tessly.Game;

/// <summary>The scroll positions at which the town's strip rests: index 0 shows the top area, index 2 the first one.</summary>
public readonly record struct StripStops(float ViewHeight, float StripHeight)
{
    public const int LastIndex = TownMap.AreaCount - 1;

    // A drag moves on to the next area once it is about a third of the way there.
    private const float UpwardBias = 0.33f;
    private const float DownwardBias = 0.66f;

    private float Spacing => StripHeight / TownMap.AreaCount;

    private float End => StripHeight - (ViewHeight / 2);

    public float PositionOf(int index) => MathF.Min((ViewHeight / 2) + (Spacing * index), End);

    public int NearestIndex(float y) => (int)MathF.Round((y - (ViewHeight / 2)) / Spacing);

    /// <summary>Where a drag that ends at <paramref name="y"/> snaps to; null beyond either end.</summary>
    public int? GetTargetMoveIndex(float y, bool draggedUp) =>
        y < ViewHeight / 2 || y > End
            ? null : (int)MathF.Round((y - (ViewHeight * (draggedUp ? UpwardBias : DownwardBias))) / Spacing);
}
