using SkiaSharp;

namespace Tessly.Engine;

/// <summary>The finished pictures of slabs at rest. A board shows few different ones, however many tiles it has.</summary>
public sealed class SlabSprites
{
    private const int MostBytes = 48 << 20;

    private readonly Dictionary<SlabImage, SKImage> _sprites = [];
    private int _bytes;

    public static SlabSprites Current => App.Current.Get<SlabSprites>();

    public int Count => _sprites.Count;

    internal SKImage Get(in SlabImage image)
    {
        if (_sprites.TryGetValue(image, out var sprite))
            return sprite;

        // Each level has a scale of its own, so most of a full cache is stale; the few in use are back within a frame.
        if (_bytes > MostBytes)
            Clear();
        sprite = _sprites[image] = image.Bake();
        _bytes += sprite.Info.BytesSize;
        return sprite;
    }

    private void Clear()
    {
        foreach (var sprite in _sprites.Values)
            sprite.Dispose();
        _sprites.Clear();
        _bytes = 0;
    }
}
