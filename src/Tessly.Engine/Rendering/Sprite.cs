using SkiaSharp;

namespace Tessly.Engine;

/// <summary>A packaged picture. Its pixels are decoded when it is first painted.</summary>
public sealed class Sprite
{
    private Sprite(string path, byte[] file)
    {
        Path = path;
        Image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException($"The picture \"{path}\" is damaged.");
        Size = new Vector2(Image.Width, Image.Height);
    }

    public string Path { get; }

    /// <summary>The native size in stage pixels.</summary>
    public Vector2 Size { get; }

    public SKImage Image { get; }

    /// <summary>The picture at a resource path, or null when there is none.</summary>
    public static Sprite? Find(string path) => Resources.Load(path, static (path, file) => new Sprite(path, file));

    /// <summary>The picture at a resource path that must exist.</summary>
    public static Sprite Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");
}
