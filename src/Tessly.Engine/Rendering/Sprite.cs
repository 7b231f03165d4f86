using SkiaSharp;

namespace Tessly.Engine;

/// <summary>
/// A packaged picture. It is decoded when it is first painted, and kept only as large as it is shown: at its own size,
/// at half of that, at a quarter and so on. One such copy is far cheaper to paint from than a blend of two. The file is
/// read again for each decoding rather than kept.
/// </summary>
public sealed class Sprite
{
    private const int MostHalvings = 5;

    /// <summary>A copy serves until it would be stretched by more than this.</summary>
    private const float MostEnlargement = 1.15f;

    private readonly Func<Stream> _open;
    private readonly SKImage?[] _copies = new SKImage?[MostHalvings + 1];

    private Sprite(string path, Func<Stream> open)
    {
        (Path, _open) = (path, open);
        using var file = Read();
        using var codec = SKCodec.Create(file) ?? throw Damaged();
        Size = new Vector2(codec.Info.Width, codec.Info.Height);
    }

    public string Path { get; }

    /// <summary>The native size in stage pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The picture at a resource path, or null when there is none.</summary>
    public static Sprite? Find(string path) => Resources.Open(path, static (path, open) => new Sprite(path, open));

    /// <summary>The picture at a resource path that must exist.</summary>
    public static Sprite Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");

    /// <summary>The copy to paint from, at so many device pixels for each of the picture's own. Any thread may ask.</summary>
    public SKImage ImageAt(float scale)
    {
        int halvings = (int)Math.Clamp(MathF.Log2(MostEnlargement / scale), 0, MostHalvings);
        if (_copies[halvings] is { } known)
            return known;
        lock (_copies)
            return _copies[halvings] ??= MakeCopy(halvings);
    }

    private static SKImage Halved(SKImage image)
    {
        using var half = new SKBitmap(image.Info.WithSize((image.Width + 1) / 2, (image.Height + 1) / 2));
        using var pixels = half.PeekPixels();
        image.ScalePixels(pixels, Painter.Sampling);
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    private SKImage MakeCopy(int halvings)
    {
        int larger = Array.FindLastIndex(_copies, halvings, static copy => copy is not null);
        var kept = larger >= 0 ? _copies[larger] : null;
        var image = kept ?? Decode();
        for (int step = Math.Max(larger, 0); step < halvings; step++)
        {
            using var passing = image == kept ? null : image;
            image = Halved(image);
        }

        return image;
    }

    // A picture that is known to be opaque is painted without blending, and hides what lies behind it. One that is white
    // throughout, such as a glow or a spark, is kept as a mask, which takes its colour from the brush.
    private SKImage Decode()
    {
        var info = new SKImageInfo((int)Size.X, (int)Size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var file = Read();
        var bitmap = SKBitmap.Decode(file, info) ?? throw Damaged();
        using var pixels = bitmap.PeekPixels();
        if (IsWhite(pixels))
        {
            using (bitmap)
                return MaskOf(pixels);
        }

        using var marked = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixels(marked, static (_, owner) => ((SKBitmap)owner).Dispose(), bitmap);
    }

    /// <summary>Whether each pixel is white at some opacity: premultiplied, all four of its channels are alike.</summary>
    private static bool IsWhite(SKPixmap pixels)
    {
        foreach (uint pixel in pixels.GetPixelSpan<uint>())
        {
            if ((pixel & 0xFF) * 0x01010101u != pixel)
                return false;
        }

        return true;
    }

    private static SKImage MaskOf(SKPixmap pixels)
    {
        var mask = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        var from = pixels.GetPixelSpan<uint>();
        var to = mask.GetPixelSpan();
        for (int i = 0; i < from.Length; i++)
            to[i] = (byte)from[i];
        mask.SetImmutable();
        using var masked = mask.PeekPixels();
        return SKImage.FromPixels(masked, static (_, owner) => ((SKBitmap)owner).Dispose(), mask);
    }

    private SKData Read()
    {
        using var stream = _open();
        return SKData.Create(stream) ?? throw Damaged();
    }

    private InvalidDataException Damaged() => new($"The picture \"{Path}\" is damaged.");
}
