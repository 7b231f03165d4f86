using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessly.Engine;

/// <summary>The finished pictures of slabs at rest. A board shows few different ones, however many tiles it has.</summary>
public sealed class SlabSprites
{
    /// <summary>Enough for all faces on the board and in the row.</summary>
    private const int Plenty = 200;

    private const int FramesUntilStale = 120;

    private readonly Dictionary<SlabImage, (SKImage? Sprite, long LastFrame)> _sprites = [];

    public static SlabSprites Current => App.Current.Get<SlabSprites>();

    public int Count => _sprites.Count;

    internal SKImage Get(in SlabImage image)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_sprites, image, out bool isKnown);
        entry.LastFrame = Time.FrameCount;
        var sprite = entry.Sprite ??= image.Bake();

        // Each level has a scale of its own, so the sprites of earlier ones will not be wanted again.
        if (!isKnown && Count > Plenty)
            ForgetStale();
        return sprite;
    }

    private void ForgetStale()
    {
        foreach (var (image, (sprite, lastFrame)) in _sprites)
        {
            if (Time.FrameCount - lastFrame < FramesUntilStale)
                continue;
            sprite?.Dispose();
            _sprites.Remove(image);
        }
    }
}
