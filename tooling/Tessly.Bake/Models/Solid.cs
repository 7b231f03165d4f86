using SkiaSharp;

namespace Tessly.Bake;

/// <summary>An upright block or column that stands on the middle of its base and may narrow towards its top.</summary>
internal sealed record Solid(Vector3 Base, Vector3 Size, bool IsRound, float Taper, SKColor Color)
{
    private const int Facets = 48;
    private const int StripeFacets = 4;
    private const int DomeRings = 12;

    public Vector3 Top => Base + Vector3.UnitZ * Size.Z;

    /// <summary>How far the upright edges of a block are rounded off.</summary>
    public float Rounding { get; init; }

    /// <summary>Curves in towards the top instead of narrowing evenly.</summary>
    public bool IsDome { get; init; }

    /// <summary>The second colour of a striped column, as on a parasol.</summary>
    public SKColor? Stripe { get; init; }

    public void Paint(IsoCanvas canvas, string? skin)
    {
        Vector3[][] rings = [.. Profile().Select(ring => Ring(ring.X, ring.Y))];
        canvas.CastShadow([.. rings.SelectMany(ring => ring)], drop: 0.12f);
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < lower.Length; i++)
            {
                int next = (i + 1) % lower.Length;
                var color = i / StripeFacets % 2 == 1 ? Stripe ?? Color : Color;
                canvas.Face([upper[next], upper[i], lower[i], lower[next]], color, skin);
            }
        }

        if (Taper > 0)
            canvas.Polygon(rings[^1], Iso.Lit(Color, Vector3.UnitZ), Iso.Tone(Color, 0.32f));
    }

    /// <summary>The point of the wall in a direction from the axis, at a share of the height.</summary>
    public Vector3 WallAt(Vector3 outward, float share) =>
        Base + outward * Size / 2 * float.Lerp(1, Taper, share) + Vector3.UnitZ * Size.Z * share;

    /// <summary>The scale and the share of the height of each ring, from the bottom up.</summary>
    private IEnumerable<Vector2> Profile() => IsDome
        ? Enumerable.Range(0, DomeRings + 1)
            .Select(ring => ring * MathF.PI / 2 / DomeRings)
            .Select(angle => new Vector2(Math.Max(MathF.Cos(angle), 0), MathF.Sin(angle)))
        : [new(1, 0), new(Taper, 1)];

    private Vector3[] Ring(float scale, float share) =>
        [.. Footprint().Select(point => Base + new Vector3(point * scale, Size.Z * share))];

    private IEnumerable<Vector2> Footprint()
    {
        static Vector2 Heading(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
        var half = new Vector2(Size.X, Size.Y) / 2;
        if (IsRound)
            return Enumerable.Range(0, Facets).Select(facet => half * Heading(facet / (float)Facets));

        const int CornerSteps = 5;
        float radius = Math.Min(Rounding, Math.Min(half.X, half.Y) * 0.9f);
        return
            from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, CornerSteps + 1)
            let centre = (half - new Vector2(radius)) * Heading(corner / 4f + 0.125f) * MathF.Sqrt(2)
            select centre + radius * Heading((corner + step / (float)CornerSteps) / 4);
    }
}
