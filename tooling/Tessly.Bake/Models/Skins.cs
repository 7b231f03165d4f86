/*
 * Draws a named pattern over a face whose base colour is already painted. The canvas must be
 * transformed to the face's plane and clipped to its outline, as IsoCanvas.Face does, because the
 * patterns run past the edges. Nothing here is random: variation comes from row and column
 * numbers, so the same face gets the same pattern each time.
 */
using SkiaSharp;

namespace Tessly.Bake;

/// <summary>The surface patterns of walls and roofs, drawn in model units from a face's top left corner.</summary>
internal static class Skins
{
    private const float SmallestFace = 0.9f;

    public static void Paint(SKCanvas canvas, string skin, SKSize size, SKColor color)
    {
        if (size.Width < SmallestFace)
            return;

        using var paint = new SKPaint { IsAntialias = true };
        switch (skin)
        {
            case "tiles":
                Courses(canvas, paint, size, color, new(0.95f, 0.8f), rounding: 0.42f, relief: 0.2f);
                break;
            case "bricks":
                Courses(canvas, paint, size, color, new(1.1f, 0.55f), rounding: 0.12f, relief: 0.09f);
                break;
            case "logs":
                // A piece four times as wide as the face keeps its ends out of sight, even in the
                // rows that are shifted by half a piece.
                Courses(canvas, paint, size, color, new(size.Width * 4, 0.55f), rounding: 0, relief: 0.16f);
                break;
            case "planks":
                paint.Color = Iso.Tone(color, -0.13f);
                Ribs(canvas, paint, size, spacing: 0.6f);
                break;
            case "glass":
                paint.Color = SKColors.White.WithAlpha(210);
                Ribs(canvas, paint, size, spacing: 1.1f);
                canvas.DrawRect(0, 0, size.Width, 0.1f, paint);
                break;
            case "snow":
                Snow(canvas, paint, size);
                break;
            default:
                throw new InvalidDataException($"There is no skin '{skin}'.");
        }
    }

    /// <summary>Staggered rows from the bottom up, each overlapping the one below as roof tiles do.</summary>
    private static void Courses(
        SKCanvas canvas, SKPaint paint, SKSize size, SKColor color, SKSize piece, float rounding, float relief)
    {
        for (int row = 0; row * piece.Height < size.Height; row++)
        {
            // The half piece in the condition adds a column where needed, so that shifted rows
            // also reach the right edge.
            for (int column = 0; (column - 0.5f) * piece.Width < size.Width; column++)
            {
                float left = (column - row % 2 * 0.5f) * piece.Width;
                // A piece is two rows high and the next row covers its upper half. With a height
                // of 2 and rows of 0.8, row 0 spans 0.4 to 2 and row 1 spans −0.4 to 1.2.
                var bounds = SKRect.Create(left, size.Height - (row + 2) * piece.Height, piece.Width, piece.Height * 2);
                paint.Color = Iso.Tone(color, -relief);
                canvas.DrawRoundRect(bounds, rounding, rounding, paint);
                // Shrinking the piece leaves a rim of the darker tone painted before, which reads
                // as a joint.
                bounds.Inflate(-0.025f, -0.09f);
                paint.Color = Iso.Tone(color, (row * 2 + column * column) % 3 * 0.045f);
                canvas.DrawRoundRect(bounds, rounding, rounding, paint);
            }
        }
    }

    private static void Ribs(SKCanvas canvas, SKPaint paint, SKSize size, float spacing)
    {
        // Fits a whole number of gaps: a width of 4 at 0.6 rounds to 7 gaps of 0.57, with six ribs
        // between them. The half step in the loop's limit keeps rounding errors from adding a rib
        // at the edge.
        float step = size.Width / MathF.Round(size.Width / spacing);
        for (float x = step; x < size.Width - step / 2; x += step)
            canvas.DrawRect(x - 0.045f, 0, 0.09f, size.Height, paint);
    }

    private static void Snow(SKCanvas canvas, SKPaint paint, SKSize size)
    {
        const float Drift = 0.9f;
        // The bluish layer hangs 0.16 lower than the white one painted over it, and so remains as
        // a shaded lip.
        foreach ((SKColor color, float lip) in new[] { (new SKColor(190, 210, 242), 0.16f), (new SKColor(250, 253, 255), 0) })
        {
            paint.Color = color;
            canvas.DrawRect(0, 0, size.Width, size.Height * 0.5f + lip, paint);
            for (int i = 0; i * Drift < size.Width; i++)
            {
                // i * i % 3 is 0 or 1, so the tongues cover 0.62 or 0.72 of the height. They start
                // above the face to hide their upper round corners.
                float length = size.Height * (0.62f + i * i % 3 * 0.1f) + lip;
                canvas.DrawRoundRect(SKRect.Create(i * Drift - 0.05f, -1, Drift + 0.1f, length + 1), 0.5f, 0.5f, paint);
            }
        }
    }
}
