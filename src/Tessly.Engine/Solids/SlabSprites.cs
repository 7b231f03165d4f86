using SkiaSharp;

namespace Tessly.Engine;

/// <summary>The finished pictures of slabs at rest. A board shows few different ones, however many tiles it has.</summary>
public sealed class SlabSprites
{
    /// <summary>Enough for all faces on the board and in the row.</summary>
    private const int Plenty = 200;

    private const int FramesUntilStale = 120;

    private readonly Dictionary<(SlabImage, SKColorFilter?), (SKImage Sprite, long LastFrame)> _sprites = [];

    public static SlabSprites Current => App.Current.Get<SlabSprites>();

    public int Count => _sprites.Count;

    /// <param name="shade">A change of colour to put into the picture, which spares each draw of it the work.</param>
    internal SKImage Get(in SlabImage image, SKColorFilter? shade)
    {
        var key = (image, shade);
        bool isNew = !_sprites.TryGetValue(key, out var entry);
        var sprite = isNew ? Bake(image, shade) : entry.Sprite;
        _sprites[key] = (sprite, Time.FrameCount);

        // Each level has a scale of its own, so the sprites of earlier ones will not be wanted again.
        if (isNew && Count > Plenty)
            ForgetStale();
        return sprite;
    }

    private SKImage Bake(in SlabImage image, SKColorFilter? shade)
    {
        if (shade is null)
            return image.Bake();
        var plain = Get(image, null);
        using var surface = SKSurface.Create(plain.Info);
        using var brush = new SKPaint { ColorFilter = shade };
        surface.Canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, brush);
        return surface.Snapshot();
    }

    private void ForgetStale()
    {
        foreach (var (key, (sprite, lastFrame)) in _sprites)
        {
            if (Time.FrameCount - lastFrame < FramesUntilStale)
                continue;
            sprite.Dispose();
            _sprites.Remove(key);
        }
    }
}
