/*
 * Turns the content folder into baked files and remakes just those whose recipe has changed. Bake
 * compares a fingerprint of all sources and code versions with the record of the last run and
 * stops if nothing differs. Otherwise Plan maps each source to its products, stale files are
 * deleted, and Refresh makes products in parallel where their own fingerprints differ. The record,
 * a text file next to the baked folder, carries this knowledge from run to run. CopyTo then
 * mirrors the result elsewhere and relies on an earlier Bake.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tessly.Bake;

/// <summary>Keeps the baked folder in step with the content folder, making only what has changed.</summary>
public sealed class Bakery(string content, string baked, Packages packages, CodeVersions code)
{
    /// <summary>The record's entry for the content folder as a whole; no product has an empty path.</summary>
    private const string Everything = "";

    /// <summary>How the bake reads its lists and recipes: comments are welcome, misspelt names are not.</summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// The record lies beside the baked folder and not in it, or it would count as a stale file
    /// there and be deleted.
    /// </summary>
    private string RecordFile => baked + ".record";

    /// <summary>Bakes, and returns the paths of the files that had to be made.</summary>
    public IReadOnlyCollection<string> Bake()
    {
        // FilesIn creates a missing folder, so a first bake simply starts with nothing present.
        // Its ordinal sorting keeps the fingerprint below the same from run to run.
        var sources = FilesIn(content);
        var present = FilesIn(baked);
        var record = ReadRecord();
        // Paths count as well as contents, so renaming a file changes the state. So does a new
        // version of the packages or of the baking code.
        string state = Fingerprint.Of(sources
            .Select(source => source.Key + Fingerprint.OfFile(source.Value))
            .Concat([packages.Version, code.Pictures, code.Sounds, code.Models]));
        // The entry is removed even if it does not match, which leaves only product paths in the
        // record for the steps below. The shortcut also needs every recorded file to be present,
        // but it does not look into them.
        if (record.TryRemove(Everything, out string? last) && last == state && record.Keys.All(present.ContainsKey))
            return [];

        // Planning comes before any deletion, so a fault in a list or a clash of names leaves the
        // baked folder as it was.
        var products = Plan(sources);
        // Stale is whatever lies in the folder or stands in the record without a product that
        // makes it. A recorded file may already be gone, hence the null check on deleting.
        foreach (string stale in present.Keys.Union(record.Keys).Except(products.Select(product => product.Path)).ToList())
        {
            present.GetValueOrDefault(stale)?.Delete();
            record.TryRemove(stale, out _);
        }

        var made = new ConcurrentBag<string>();
        var faults = new ConcurrentBag<BakeException>();
        // One at a time to each thread: products differ a thousandfold in cost.
        Parallel.ForEach(Partitioner.Create(products, loadBalance: true), product =>
        {
            try
            {
                // A fault is collected instead of stopping the loop, so one run reports the faults
                // of all products and still finishes the sound ones.
                if (BakeException.Blame(product.Source, () => Refresh(product, record), product.Path))
                    made.Add(product.Path);
            }
            catch (BakeException fault)
            {
                faults.Add(fault);
            }
        });

        // Without this entry the next run cannot take the shortcut, so products that failed are
        // tried again even if no source has changed.
        if (faults.IsEmpty)
            record[Everything] = state;
        // The record is written before the faults are thrown, so the finished products need not be
        // made again. The fingerprint comes first because a path may contain spaces.
        File.WriteAllLines(RecordFile, record.Select(entry => $"{entry.Value} {entry.Key}"));
        return faults.IsEmpty ? made : throw new AggregateException(faults);
    }

    /// <summary>Makes <paramref name="destination"/> a copy of the baked folder.</summary>
    public void CopyTo(string destination)
    {
        var wanted = FilesIn(baked);
        var present = FilesIn(destination);
        foreach (string stale in present.Keys.Except(wanted.Keys))
            present[stale].Delete();
        foreach (var (path, file) in wanted)
        {
            // Copies are compared by content, so an equal file is left untouched whatever its
            // date.
            if (present.TryGetValue(path, out var copy) && Fingerprint.OfFile(copy) == Fingerprint.OfFile(file))
                continue;
            file.CopyTo(Prepare(destination, path), overwrite: true).LastWriteTimeUtc = file.LastWriteTimeUtc;
        }
    }

    private List<Product> Plan(SortedDictionary<string, FileInfo> sources)
    {
        var pictures = new PictureBake(Path.Combine(content, "Art"), packages, code.Pictures);
        var sounds = new SoundBake(Path.Combine(content, "Sounds"), code.Sounds);
        var products = packages.Products().ToList();
        foreach (var (path, file) in sources)
        {
            // The order of the cases matters: Pictures and Sounds claim their .json files before
            // the general case, which copies and checks the others. So Pictures/a.json is read as
            // a list, while Other/a.json is copied. Extensions are matched by exact case, and a
            // file that fits no case is a fault.
            products.AddRange(BakeException.Blame<IEnumerable<Product>>(file.FullName, () =>
                (path.Split('/')[0], file.Extension) switch
                {
                    (_, ".md") => [],
                    ("Art", ".svg") => pictures.FromDrawing(file.FullName),
                    ("Models", ".model") => pictures.FromModels(file.FullName, code.Models),
                    ("Pictures", ".json") => pictures.FromList(file.FullName),
                    ("Sounds", ".json") => sounds.FromRecipes(file.FullName),
                    (_, ".json") => [Product.CopyOf(file.FullName, path, CheckJson)],
                    (_, ".txt") => [Product.CopyOf(file.FullName, path)],
                    _ => throw new InvalidDataException("The bake has no use for this kind of file here."),
                }));
        }

        var owners = new Dictionary<string, Product>(StringComparer.OrdinalIgnoreCase);
        foreach (var product in products)
        {
            string resource = Path.ChangeExtension(product.Path, null);
            if (!owners.TryAdd(resource, product))
                throw new BakeException(product.Source, $"\"{resource}\" is also made by {owners[resource].Source}.");
        }
        return products;
    }

    /// <summary>
    /// Returns whether the file had to be made. The description alone decides, so everything that
    /// affects the result must be part of it; Make, the costly step, runs after that check.
    /// </summary>
    private bool Refresh(Product product, ConcurrentDictionary<string, string> record)
    {
        string fingerprint = Fingerprint.Of(product.Describe());
        string file = Prepare(baked, product.Path);
        if (record.GetValueOrDefault(product.Path) == fingerprint && File.Exists(file))
            return false;
        // The fingerprint is recorded last, so a product whose Make throws is not taken for up to
        // date.
        File.WriteAllBytes(file, product.Make());
        record[product.Path] = fingerprint;
        return true;
    }

    /// <summary>
    /// A missing record gives an empty one, and all products are made. Splitting at the first space
    /// keeps spaces in paths, and the line of the whole folder, which ends in its space, still
    /// yields two parts.
    /// </summary>
    private ConcurrentDictionary<string, string> ReadRecord() => new(
        (File.Exists(RecordFile) ? File.ReadAllLines(RecordFile) : [])
        .Select(line => line.Split(' ', 2))
        .Where(parts => parts.Length == 2)
        .Select(parts => KeyValuePair.Create(parts[1], parts[0])));

    /// <summary>
    /// Parses for the exception alone and throws the result away. It checks syntax, with comments
    /// and trailing commas allowed, and knows nothing of the names or values a file should have.
    /// </summary>
    private static void CheckJson(byte[] bytes)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        JsonDocument.Parse(new MemoryStream(bytes), options).Dispose();
    }

    /// <summary>The files in and below a folder by relative path, hidden ones left out.</summary>
    private static SortedDictionary<string, FileInfo> FilesIn(string folder) => new(
        Directory.CreateDirectory(folder)
            .EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true })
            .ToDictionary(file => Path.GetRelativePath(folder, file.FullName).Replace('\\', '/')),
        StringComparer.Ordinal);

    /// <summary>
    /// Creates the folders on the way, since a product's path may lead into one that does not exist
    /// yet.
    /// </summary>
    private static string Prepare(string folder, string path)
    {
        string file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
