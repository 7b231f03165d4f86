using System.ComponentModel;
using System.Diagnostics;

namespace Tessly.Bake;

/// <summary>The npm packages that hold the picture set and the fonts.</summary>
public sealed class Packages(string root)
{
    private const string Set = "@iconify-json/fluent-emoji";
    private const string Latin = "@expo-google-fonts/lilita-one";
    private const string Chinese = "@expo-google-fonts/zcool-kuaile";

    /// <summary>Changes when a package does.</summary>
    public string Version => field ??= Fingerprint.Of(File.ReadAllText(LockFile));

    public string PictureSet => In(Set, "icons.json");

    public string LatinFont => In(Latin, "400Regular/LilitaOne_400Regular.ttf");

    public string ChineseFont => In(Chinese, "400Regular/ZCOOLKuaiLe_400Regular.ttf");

    private string LockFile => Path.Combine(root, "package-lock.json");

    /// <summary>The fonts, and the licences of all that the game takes from the packages.</summary>
    public IEnumerable<Product> Products() =>
    [
        Product.CopyOf(LatinFont, "Fonts/Latin.ttf"),
        Product.CopyOf(ChineseFont, "Fonts/Chinese.ttf"),
        Product.CopyOf(In(Latin, "LICENSE_FONT"), "Licences/LilitaOne.txt"),
        Product.CopyOf(In(Chinese, "LICENSE_FONT"), "Licences/ZcoolKuaiLe.txt"),
        // The set's package has no licence file: this one names its author and its licence.
        Product.CopyOf(In(Set, "info.json"), "Licences/FluentEmoji.txt"),
    ];

    /// <summary>Installs the packages, unless those of the present lock file are there.</summary>
    public void Restore()
    {
        string stamp = Path.Combine(root, "node_modules", ".baked-from");
        if (File.Exists(stamp) && File.ReadAllText(stamp) == Version)
            return;

        const string Arguments = "ci --ignore-scripts --no-audit --no-fund --prefer-offline";
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("cmd", $"/c npm {Arguments}") : new("npm", Arguments);
        start.WorkingDirectory = root;
        try
        {
            using var npm = Process.Start(start)!;
            npm.WaitForExit();
            if (npm.ExitCode != 0)
                throw new BakeException(LockFile, "`npm ci` failed. Run it in the repository to see why.");
        }
        catch (Win32Exception)
        {
            throw new BakeException(LockFile, "The pictures and fonts are fetched with npm: install Node.js and npm.");
        }
        File.WriteAllText(stamp, Version);
    }

    private string In(string package, string file) => Path.Combine(root, "node_modules", package, file);
}
