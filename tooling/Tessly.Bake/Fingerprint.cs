using System.Security.Cryptography;
using System.Text;

namespace Tessly.Bake;

/// <summary>Short texts that change whenever what they stand for does.</summary>
internal static class Fingerprint
{
    public static string Of(params IEnumerable<string> parts) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', parts))), 0, 16);

    public static string OfFile(FileInfo file) => $"{file.Length}@{file.LastWriteTimeUtc.Ticks}";
}
