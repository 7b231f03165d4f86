namespace Tessly.Bake;

/// <summary>One file of the baked content.</summary>
/// <param name="Path">Its place in the baked folder, with its extension.</param>
/// <param name="Source">The file that asks for it.</param>
/// <param name="Describe">Says all that it is made from: while the answer stays the same, it is not made again.</param>
/// <param name="Make">Makes its bytes.</param>
public sealed record Product(string Path, string Source, Func<string> Describe, Func<byte[]> Make)
{
    public static Product CopyOf(string source, string path, Action<byte[]>? check = null) =>
        new(path, source, () => Fingerprint.OfFile(new FileInfo(source)), () =>
        {
            byte[] bytes = File.ReadAllBytes(source);
            check?.Invoke(bytes);
            return bytes;
        });
}
