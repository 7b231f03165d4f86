/*
 * Runs recipe lines as drawing commands on an IsoCanvas. Each line is parsed for the current
 * level, and a command not known here is looked up as a shared part and run by a copy of this
 * painter. Solids are remembered as they are painted, so that caps, roofs, wall fittings and "^"
 * heights can refer to the latest one. Since nothing is sorted by depth, the order of the lines
 * decides what covers what.
 */
using SkiaSharp;

namespace Tessly.Bake;

/// <summary>Where a model finds its flat drawings: wall fittings by letter and accent colour, and icons by name.</summary>
internal sealed record ModelDecals(Func<char, SKColor, SKImage> Fitting, Func<string, SKImage> Icon);

/// <summary>Carries out the lines of a recipe, or of a shared part placed in one, in their order.</summary>
internal sealed record ModelPainter(IsoCanvas Canvas, ModelLibrary Library, ModelDecals Decals, int Level)
{
    private const float TallestFitting = 3.1f;
    private const float FittingAspect = 0.56f;

    /// <summary>
    /// Recipe coordinates are multiplied by the scale and then moved by the origin. These fields
    /// change or are set anew for each part, and "accent" in a recipe stands for the current accent
    /// colour.
    /// </summary>
    private Vector3 _origin;
    private float _scale = 1;
    private SKColor _accent = SKColors.Tomato;
    private Solid? _last;

    private Solid Last => _last ?? throw new InvalidDataException("There is no solid to build on yet.");

    public void Paint(IEnumerable<string> lines)
    {
        foreach (string line in lines)
        {
            try
            {
                if (ModelStep.Parse(line, Level) is { } step)
                    Paint(step);
            }
            catch (Exception error) when (error is FormatException or IndexOutOfRangeException or InvalidDataException)
            {
                // Puts the failing line before the message. Within a part this happens at each
                // level of nesting, so the message leads from the placing line to the faulty one.
                throw new InvalidDataException($"{line}: {error.Message}", error);
            }
        }
    }

    private void Paint(ModelStep step)
    {
        switch (step.Command)
        {
            case "accent":
                _accent = Color(step.Arguments[0]);
                break;
            case "box":
                PaintSolid(step, Point(step, 0), new Vector3(step.Number(3), step.Number(4), step.Number(5)) * _scale, false);
                break;
            case "column" or "dome":
                PaintSolid(step, Point(step, 0), new Vector3(step.Number(3), step.Number(3), step.Number(4)) * _scale, true);
                break;
            case "cap":
                // A cap starts from the narrowed top of the last solid: on a 4 by 4 block with
                // taper 0.5, a growth of 0.4 gives 2.4 by 2.4. The last size is scaled already, so
                // just the growth and the height are scaled here.
                var grown = new Vector3(step.Number(0), step.Number(0), step.Number(1)) * _scale;
                PaintSolid(step, Last.Top, (Last.Size with { Z = 0 }) * Last.Taper + grown, Last.IsRound);
                break;
            case "roof":
                PaintRoof(step);
                break;
            case "ball":
                Canvas.Ball(Point(step, 0), step.Number(3) * _scale / 2, Color(step.Arguments[4]));
                break;
            case "beam":
                Canvas.Beam(Points(step, 2), step.Number(0) * _scale, Color(step.Arguments[1]));
                break;
            case "sheet":
                var cloth = Color(step.Arguments[0]);
                Canvas.Polygon(Points(step, 1), cloth, Iso.Tone(cloth, -0.14f));
                break;
            case "shadow":
                Canvas.GroundShadow(Point(step, 0), step.Number(3) * _scale, step.Number(4) * _scale);
                break;
            case "icon":
                (SKPoint foot, float height) = (Iso.Project(Point(step, 0)), step.Number(3) * _scale * Iso.Unit);
                // Icons face the viewer instead of lying on a plane, so they are just scaled to
                // pixels and moved: a height of 2 at scale 1 is 40 pixels.
                Canvas.Decal(Decals.Icon(step.Arguments[4]), SKMatrix.CreateScaleTranslation(height, height, foot.X, foot.Y));
                break;
            default:
                PaintPart(step);
                break;
        }
    }

    private void PaintPart(ModelStep step)
    {
        // The copy takes over the private fields too, so a part can build on the solid painted
        // before it, while its own solids, origin and accent do not reach the caller. Scales
        // multiply: size=0.5 inside a part at 0.5 gives 0.25.
        var inner = this with { };
        inner._origin = Point(step, 0);
        inner._scale = _scale * step.Number("size", 1);
        inner._accent = step.Arguments.Length > 3 ? Color(step.Arguments[3]) : _accent;
        inner.Paint(Library.Part(step.Command));
    }

    private void PaintSolid(ModelStep step, Vector3 foot, Vector3 size, bool isRound)
    {
        bool isDome = step.Command == "dome";
        // Set before the walls are done, because PaintWall reads Last. The colour is the last
        // argument, whatever the number of measures before it.
        _last = new Solid(foot, size, isRound, isDome ? 0 : step.Number("taper", 1), Color(step.Arguments[^1]))
        {
            IsDome = isDome,
            Rounding = step.Number("round", 0.25f) * _scale,
            Stripe = step.Option("stripe") is { } stripe ? Color(stripe) : null,
        };
        _last.Paint(Canvas, step.Option("skin"));
        PaintWall(step.Option("left"), Vector3.UnitY);
        PaintWall(step.Option("right"), Vector3.UnitX);
    }

    private void PaintRoof(ModelStep step)
    {
        var roof = new Roof(Last, step.Arguments[0], step.Arguments[1] == "x", step.Number(2) * _scale, Color(step.Arguments[3]));
        // The fitting is passed as a callback, since it must come after the gable wall but before
        // the near slope and the trim that may cover it. The roof does not become the last solid.
        roof.Paint(Canvas, step.Option("skin"), () =>
        {
            if (step.Option("gable") is [char fitting])
            {
                float height = Math.Min(roof.Height * 0.85f, TallestFitting);
                PaintFitting(fitting, roof.GableFoot - Vector3.UnitZ * height * 0.2f, roof.Along, Vector3.UnitZ, height);
            }
        });
    }

    /// <summary>
    /// Sets fittings into the last solid's wall: one letter each, the storeys from the top down between slashes.
    /// </summary>
    private void PaintWall(string? pattern, Vector3 outward)
    {
        string[] storeys = pattern?.Split('/') ?? [];
        var right = Vector3.Cross(outward, Vector3.UnitZ);
        // The shift of the wall for each unit of height, so that fittings lean with a tapered
        // wall.
        var up = (Last.WallAt(outward, 1) - Last.WallAt(outward, 0)) / Last.Size.Z;
        float width = Math.Abs(Vector3.Dot(Last.Size, right)) * (Last.IsRound ? 0.5f : 0.92f);
        foreach (var (row, storey) in storeys.Reverse().Index())
        {
            float cell = width / storey.Length;
            // The smallest limit wins: for 3 storeys in a height of 6, and cells 1.12 wide, it is
            // min(6 / 3, 1.12 / 0.56, 3.1) = 2.
            float height = Math.Min(Math.Min(Last.Size.Z / storeys.Length, cell / FittingAspect), TallestFitting);
            var middle = Last.WallAt(outward, row / (float)storeys.Length);
            // A dot leaves its cell empty but still takes up room. Columns are centred on the
            // wall: three letters sit at −1, 0 and 1 cells, two at −0.5 and 0.5.
            foreach (var (column, fitting) in storey.Index().Where(entry => entry.Item != '.'))
                PaintFitting(fitting, middle + right * cell * (column - (storey.Length - 1) / 2f), outward, up, height);
        }
    }

    private void PaintFitting(char fitting, Vector3 foot, Vector3 outward, Vector3 up, float height)
    {
        var right = Vector3.Cross(outward, Vector3.UnitZ);
        // A decal hangs upward from its foot and y runs down in a drawing, hence the negated up.
        Canvas.Decal(Decals.Fitting(fitting, _accent), Iso.Plane(foot, right * height, -up * height));
    }

    private SKColor Color(string name) => name == "accent" ? _accent : Library.Color(name);

    /// <summary>A point of the recipe; the height "^" is the top of the last solid.</summary>
    private Vector3 Point(ModelStep step, int index)
    {
        var point = _origin + new Vector3(step.Number(index), step.Number(index + 1), 0) * _scale;
        return point with { Z = step.Arguments[index + 2] == "^" ? Last.Top.Z : _origin.Z + step.Number(index + 2) * _scale };
    }

    /// <summary>
    /// Takes coordinates in threes up to the end of the line; the whole-number division ignores one
    /// or two left over.
    /// </summary>
    private Vector3[] Points(ModelStep step, int first) =>
        [.. Enumerable.Range(0, (step.Arguments.Length - first) / 3).Select(point => Point(step, first + point * 3))];
}
