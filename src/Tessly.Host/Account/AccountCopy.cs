using System.Security.Cryptography;
using System.Text;

namespace Tessly.Host;

/// <summary>The file in the account folder: the cloud keys as some machine last wrote them.</summary>
internal sealed record AccountCopy(string Writer, Dictionary<string, string> Keys, List<string> Owned)
{
    public const string FileName = "tessly-account.json";

    /// <summary>Equal for equal keys, in whatever order.</summary>
    public static string Fingerprint(IReadOnlyDictionary<string, string> keys)
    {
        var sorted = new SortedDictionary<string, string>(keys.ToDictionary(), StringComparer.Ordinal);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Json.Write(sorted))));
    }

    /// <summary>The copy in a file, or null when there is no such file.</summary>
    /// <exception cref="IOException">The file cannot be read, or holds something else.</exception>
    public static AccountCopy? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        return Json.Read<AccountCopy>(File.ReadAllText(path)) is { Writer: not null, Keys: not null, Owned: not null } copy
            && !copy.Owned.Concat(copy.Keys.Values).Contains(null)
            ? copy
            : throw new IOException($"{path} is no account file.");
    }

    public void Write(string path) => SafeFile.Replace(path, Encoding.UTF8.GetBytes(Json.Write(this)));
}
