using SkiaSharp;

namespace Tessly.Engine;

/// <summary>The finished pictures of slabs at rest. A board shows few different ones, however many tiles it has.</summary>
public sealed class SlabSprites
{
    private const int MostSprites = 384;

    private readonly Dictionary<SlabImage, SKImage> _sprites = [];

    public static SlabSprites Current => App.Current.Get<SlabSprites>();

    public int Count => _sprites.Count;

    internal SKImage? Find(in SlabImage image) => _sprites.GetValueOrDefault(image);

    internal SKImage Bake(in SlabImage image)
    {
        // Each level has a scale of its own, so most of a full cache is stale; the few in use are back within a frame.
        if (_sprites.Count >= MostSprites)
        {
            foreach (var sprite in _sprites.Values)
                sprite.Dispose();
            _sprites.Clear();
        }

        var bounds = image.Bounds;
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        image.Paint(surface.Canvas);
        return _sprites[image] = surface.Snapshot();
    }
}
