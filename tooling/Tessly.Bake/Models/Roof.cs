/*
 * Paints a roof on a solid by stretching one cross-section between a far and a near end. Paint
 * goes from back to front: the shadow, the far half with its underside, the gable wall and its
 * fitting, the near half, and last the beams along the edges. Ends and eaves reach beyond the
 * walls, but the gable wall keeps to the block's own size.
 */
using SkiaSharp;

namespace Tessly.Bake;

/// <summary>A roof with a ridge, laid on a block: a cross-section drawn out along x or y, with a gable at its near end.</summary>
internal sealed record Roof(Solid House, string Shape, bool AlongX, float Height, SKColor Color)
{
    private const float Overhang = 0.45f;
    private const float EdgeThickness = 0.42f;

    public Vector3 Along => AlongX ? Vector3.UnitX : Vector3.UnitY;

    private Vector3 Across => AlongX ? Vector3.UnitY : Vector3.UnitX;

    private float HalfLength => Vector3.Dot(House.Size, Along) / 2;

    private float HalfSpan => Vector3.Dot(House.Size, Across) / 2;

    /// <summary>The middle of the gable's lower edge.</summary>
    public Vector3 GableFoot => House.Top + Along * HalfLength;

    public void Paint(IsoCanvas canvas, string? skin, Action paintGable)
    {
        Vector3[] near = Section(HalfLength + Overhang, HalfSpan + Overhang);
        Vector3[] far = Section(-HalfLength - Overhang, HalfSpan + Overhang);
        canvas.CastShadow([.. near, .. far], drop: 0.35f);
        // Sections have an odd number of points with the ridge in the middle: index 1 of 3 for a
        // gable, 2 of 5 for a barn, 4 of 9 for a vault.
        int ridge = near.Length / 2;
        var underside = Iso.Tone(Color, -0.35f);
        for (int i = 0; i < ridge; i++)
        {
            canvas.Polygon([far[i], far[i + 1], near[i + 1], near[i]], underside, underside);
            Slope(canvas, far, near, i + 1, i, skin);
        }

        var wall = Iso.Lit(House.Color, Along);
        canvas.Polygon(Section(HalfLength, HalfSpan), wall, wall);
        paintGable();
        // Works up from the near eave to the ridge, so each higher strip covers the seam of the
        // one below.
        for (int i = near.Length - 2; i >= ridge; i--)
            Slope(canvas, near, far, i, i + 1, skin);

        var trim = skin is "glass" ? SKColors.White : Color;
        var crest = skin is "snow" ? SKColors.White : trim;
        canvas.Beam([far[^1], near[^1]], EdgeThickness, trim);
        if (Shape != "vault")
            canvas.Beam([far[ridge], near[ridge]], EdgeThickness, Iso.Tone(crest, 0.2f));

        canvas.Beam(near, EdgeThickness, crest);
    }

    /// <summary>
    /// Left and right as seen from outside swap with the ridge's direction; without this Face would
    /// take the slope for one turned away.
    /// </summary>
    private void Slope(IsoCanvas canvas, Vector3[] first, Vector3[] second, int upper, int lower, string? skin)
    {
        (Vector3[] left, Vector3[] right) = AlongX ? (second, first) : (first, second);
        canvas.Face([left[upper], right[upper], right[lower], left[lower]], Color, skin);
    }

    /// <summary>The cross-section at a distance along the ridge, from the far eave to the near one.</summary>
    private Vector3[] Section(float along, float halfSpan) =>
        [.. Outline().Select(point =>
            House.Top + Along * along + Across * point.X * halfSpan + Vector3.UnitZ * point.Y * Height)];

    /// <summary>
    /// Points run from −1 to 1 across and from 0 to 1 in height, and Section scales them. The vault
    /// goes round a half circle in steps of 22.5 degrees.
    /// </summary>
    private IEnumerable<Vector2> Outline() => Shape switch
    {
        "gable" => [new(-1, 0), new(0, 1), new(1, 0)],
        "barn" => [new(-1, 0), new(-0.62f, 0.68f), new(0, 1), new(0.62f, 0.68f), new(1, 0)],
        "vault" => Enumerable.Range(0, 9).Select(i => new Vector2(-MathF.Cos(i * MathF.PI / 8), MathF.Sin(i * MathF.PI / 8))),
        _ => throw new InvalidDataException($"There is no roof '{Shape}'."),
    };
}
