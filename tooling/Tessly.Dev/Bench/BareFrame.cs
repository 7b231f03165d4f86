using SkiaSharp;
using Tessly.Desktop;

namespace Tessly.Dev;

/// <summary>
/// The least that showing a level could cost: its backdrop and a finished sprite for each tile, drawn straight into the
/// window without the engine.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private readonly DesktopGame _window;
    private readonly SKImage _backdrop;
    private readonly List<(SKImage Picture, SKPoint Corner)> _tiles = [];

    public BareFrame(DesktopGame window, Sprite backdrop, IEnumerable<Slab> tiles)
    {
        (_window, _backdrop) = (window, backdrop.ImageAt(window.Viewport.WindowSize.Y / backdrop.Size.Y));
        foreach (var alike in tiles.GroupBy(tile => tile.Face))
        {
            var shared = alike.First().Snapshot(window.Viewport).Picture;
            foreach (var tile in alike)
            {
                var (own, corner) = tile.Snapshot(window.Viewport);
                own.Dispose();
                _tiles.Add((shared, corner));
            }
        }
    }

    /// <summary>Shows the frame with so many of its tiles, and returns the milliseconds that it took.</summary>
    public double Time(int tileCount) => Timings.MillisecondsOf(() => _window.Draw(canvas =>
    {
        canvas.DrawImage(_backdrop, canvas.LocalClipBounds, new SKSamplingOptions(SKFilterMode.Linear));
        foreach (var (picture, corner) in _tiles.Take(tileCount))
            canvas.DrawImage(picture, corner, SKSamplingOptions.Default);
    }));

    public void Dispose() => _tiles.ForEach(tile => tile.Picture.Dispose());
}
