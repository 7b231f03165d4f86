using SkiaSharp;

namespace Tessly.Dev;

/// <summary>
/// No two faces of a skin have nearly the same outline at the size of a face on a tile 40 pixels wide, where a
/// player tells them apart at a glance, and on a lower layer by little else.
/// </summary>
public sealed class FaceOutlineCheck : IContentCheck
{
    /// <summary>The width in pixels of a face on a tile 40 pixels wide.</summary>
    public const int FaceSize = 34;

    /// <summary>How far apart two outlines must lie somewhere, in pixels at that size.</summary>
    public const double LeastApart = 1.2;

    public IEnumerable<string> Problems(Driver game)
    {
        foreach (var skin in Enum.GetValues<SkinType>())
        {
            var faces = Enumerable.Range(0, Patterns.Count).Select(TileSkin.Of(skin).FacePath).Where(Resources.Exists)
                .Select(path => (Path: path, Outline: Outline.Of(Resources.Load(path, static (_, file) => file)!)))
                .ToList();
            for (int first = 0; first < faces.Count; first++)
            {
                for (int second = first + 1; second < faces.Count; second++)
                {
                    if (faces[first].Outline.Apart(faces[second].Outline) < LeastApart)
                        yield return $"These faces have nearly the same outline: {faces[first].Path}, {faces[second].Path}.";
                }
            }
        }
    }

    /// <summary>The rim of a picture's opaque part, at the size of a face on a small tile.</summary>
    public sealed class Outline
    {
        private readonly List<(int X, int Y)> _rim;

        private Outline(List<(int X, int Y)> rim) => _rim = rim;

        /// <param name="png">An encoded picture, drawn into a square of <see cref="FaceSize"/> by its longer side.</param>
        public static Outline Of(byte[] png)
        {
            using var picture = SKImage.FromEncodedData(png);
            using var small = new SKBitmap(FaceSize, FaceSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using (var canvas = new SKCanvas(small))
            {
                float scale = (float)FaceSize / Math.Max(picture.Width, picture.Height);
                var room = new SKRect(0, 0, picture.Width * scale, picture.Height * scale);
                canvas.Clear(SKColors.Transparent);
                canvas.DrawImage(picture, room, new SKSamplingOptions(SKCubicResampler.Mitchell));
            }

            bool Solid(int x, int y) => x is >= 0 and < FaceSize && y is >= 0 and < FaceSize && small.GetPixel(x, y).Alpha > 127;
            var rim = new List<(int, int)>();
            for (int y = 0; y < FaceSize; y++)
            {
                for (int x = 0; x < FaceSize; x++)
                {
                    if (Solid(x, y) && !(Solid(x - 1, y) && Solid(x + 1, y) && Solid(x, y - 1) && Solid(x, y + 1)))
                        rim.Add((x, y));
                }
            }

            return new Outline(rim);
        }

        /// <summary>
        /// How far the two outlines stray from each other: the larger of the two distances within which nine
        /// tenths of one outline lie from the other, so that a speck or a thin line decides nothing.
        /// </summary>
        public double Apart(Outline other) =>
            _rim.Count == 0 || other._rim.Count == 0
                ? _rim.Count == other._rim.Count ? 0 : double.PositiveInfinity
                : Math.Max(Strays(this, other), Strays(other, this));

        private static double Strays(Outline from, Outline to)
        {
            var nearest = from._rim.Select(point => to._rim.Min(other => Distance(point, other))).Order().ToList();
            return nearest[nearest.Count * 9 / 10];
        }

        private static double Distance((int X, int Y) one, (int X, int Y) two) =>
            Math.Sqrt(((one.X - two.X) * (one.X - two.X)) + ((one.Y - two.Y) * (one.Y - two.Y)));
    }
}
