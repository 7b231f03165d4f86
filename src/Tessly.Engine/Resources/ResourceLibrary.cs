using System.Collections.Concurrent;
using System.Text;

namespace Tessly.Engine;

/// <summary>
/// The files of a content folder by resource path: relative, without extension and ignoring case.
/// It never changes, so games running side by side share it and what was loaded from it.
/// </summary>
public sealed class ResourceLibrary
{
    private static readonly Lazy<ResourceLibrary> PackagedLibrary =
        new(() => new(Path.Combine(AppContext.BaseDirectory, "content")));

    private readonly Dictionary<string, Entry> _entries;

    public ResourceLibrary(string folder)
    {
        _entries = new(StringComparer.OrdinalIgnoreCase);
        if (!Directory.Exists(folder))
            throw new FatalException($"The game's content folder is missing: {folder}");
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            _entries[path] = new Entry(() => File.OpenRead(file));
        }
    }

    private ResourceLibrary(ResourceLibrary source) => _entries = new(source._entries, StringComparer.OrdinalIgnoreCase);

    /// <summary>The content that the build put beside the program.</summary>
    public static ResourceLibrary Packaged => PackagedLibrary.Value;

    /// <summary>
    /// A copy of the library in which one resource holds <paramref name="text"/>, or is missing when that is null.
    /// </summary>
    public ResourceLibrary With(string path, string? text)
    {
        var copy = new ResourceLibrary(this);
        if (text is null)
            copy._entries.Remove(path);
        else
            copy._entries[path] = new Entry(() => new MemoryStream(Encoding.UTF8.GetBytes(text), writable: false));
        return copy;
    }

    public bool Contains(string path) => _entries.ContainsKey(path);

    /// <summary>The paths of all resources in and below a folder, in order.</summary>
    public IEnumerable<string> List(string folder) =>
        _entries.Keys
            .Where(path => path.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal);

    /// <summary>The text of a resource, or null when there is none.</summary>
    public string? ReadText(string path) =>
        _entries.TryGetValue(path, out var entry) ? Encoding.UTF8.GetString(entry.Read()) : null;

    /// <summary>
    /// A resource decoded once for the whole process, or null when there is none. Every game gets the same object,
    /// so nobody may change it.
    /// </summary>
    public T? Load<T>(string path, Func<string, byte[], T> decode)
        where T : class =>
        _entries.TryGetValue(path, out var entry) ? entry.Known<T>() ?? entry.Keep(decode(path, entry.Read())) : null;

    /// <summary>
    /// Like <see cref="Load{T}"/>, for a resource that is better not held whole: the decoder is given a way to open it,
    /// which it may keep and use as often as it likes, from any thread.
    /// </summary>
    public T? Open<T>(string path, Func<string, Func<Stream>, T> decode)
        where T : class =>
        _entries.TryGetValue(path, out var entry) ? entry.Known<T>() ?? entry.Keep(decode(path, entry.Open)) : null;

    private sealed record Entry(Func<Stream> Open)
    {
        private ConcurrentDictionary<Type, object> Decoded => LazyInitializer.EnsureInitialized(ref field, () => new(1, 1));

        public byte[] Read()
        {
            using var stream = Open();
            byte[] bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }

        public T? Known<T>()
            where T : class => Decoded.TryGetValue(typeof(T), out object? known) ? (T)known : null;

        /// <summary>What was decoded first, when threads decode at the same time.</summary>
        public T Keep<T>(T decoded)
            where T : class => (T)Decoded.GetOrAdd(typeof(T), decoded);
    }
}
