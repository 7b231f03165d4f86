namespace Tessly.Bake;

/// <summary>Fingerprints of the code that makes each kind of product, so that a change to it makes them anew.</summary>
public sealed record CodeVersions(string Pictures, string Sounds, string Models)
{
    public static CodeVersions In(string project)
    {
        string Of(string folder) => Fingerprint.Of(
            Directory.GetFiles(Path.Combine(project, folder), "*.cs").Order(StringComparer.Ordinal).Select(File.ReadAllText));
        return new CodeVersions(Of(nameof(Pictures)), Of(nameof(Sounds)), Of(nameof(Models)));
    }
}
