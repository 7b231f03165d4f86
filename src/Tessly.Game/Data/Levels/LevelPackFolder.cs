using System.Text;
using System.Text.Json;

namespace Tessly.Game;

/// <summary>The folder of the level packs that the editor works on.</summary>
public static class LevelPackFolder
{
    public const string DefaultPack = "Tessly3D";
    public const string DomesticPack = "Tessly3D_Korvu";

    public static string Root => App.Current.Setup.DataFolder + "/GameEditor/_LevelSave";

    public static bool IsPackName(string name) => SafeFile.IsPlainName(name) && !name.Contains("..");

    /// <exception cref="ArgumentException">The name would lead out of the folder.</exception>
    public static string PathOf(string packName) => IsPackName(packName)
        ? $"{Root}/{ToFormatName(packName, ".json")}"
        : throw new ArgumentException($"\"{packName}\" is no pack name.", nameof(packName));

    /// <summary>The name with the extension added, unless it ends in exactly that.</summary>
    public static string ToFormatName(string name, string format) =>
        name.EndsWith(format, StringComparison.Ordinal) ? name : name + format;

    /// <summary>The pack in a file; null, with an error in the log, when it cannot be read.</summary>
    public static LevelsModel? Read(string path)
    {
        try
        {
            return Json.Parse<LevelsModel>(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFailure(failure))
        {
            Log.Error("File Read Error : " + failure.Message);
            return null;
        }
    }

    /// <summary>The edited pack that the debug model plays in place of the shipped one, or null.</summary>
    public static LevelsModel? FindPlayable(string packName)
    {
        string path = PathOf(packName);
        if (Edition.Current.Model != E_GameModel.Debug || !File.Exists(path) || Read(path) is not { } pack)
            return null;
        if (((ICheckedTable)pack).Faults().FirstOrDefault() is { } fault)
        {
            Log.Error($"{path} cannot be played. {fault}");
            return null;
        }

        Log.Info("Playing the edited pack " + path);
        return pack;
    }

    /// <summary>Copies in those of the shipped packs that the folder lacks.</summary>
    public static void Seed()
    {
        foreach (string pack in (string[])[DefaultPack, DomesticPack])
        {
            if (!File.Exists(PathOf(pack)) && Resources.ReadText("Config/" + pack) is { } shipped)
                SafeFile.Replace(PathOf(pack), Encoding.UTF8.GetBytes(shipped));
        }
    }
}
