using System.Text.RegularExpressions;

namespace Tessly.Dev;

/// <summary>Every sound that the game plays has a clip. A wrong name would only be silent, so the sources are searched.</summary>
public sealed partial class SoundCheck : IContentCheck
{
    /// <summary>The names that do not stand in the call that plays them.</summary>
    private static readonly string[] Computed =
    [
        new Zu_Button().m_Str_AudioName,
        "buildhouse",
        "upgradehouse",
        .. Enumerable.Range(1, 5).Select(count => $"combo{count}"),
        .. Enumerable.Range(0, 3).Select(star => $"starChest{star}"),
    ];

    private static readonly Lazy<string[]> Written = new(() =>
    [
        .. from file in Directory.EnumerateFiles(Path.Combine(Checkout.Folder, "src"), "*.cs", SearchOption.AllDirectories)
           from call in PlayCall.Matches(File.ReadAllText(file))
           from name in PlainString.Matches(call.Value)
           select name.Groups[1].Value,
    ]);

    [GeneratedRegex(@"Play(AudioEffect|BGaudio)\([^)]*")]
    private static partial Regex PlayCall { get; }

    [GeneratedRegex("\"([\\w-]+)\"")]
    private static partial Regex PlainString { get; }

    public IEnumerable<string> Problems(Driver game) => Written.Value.Union(Computed)
        .Where(name => !Resources.Exists($"{Zu_Manager_Sound.ClipFolder}/{name}{Zu_Manager_Sound.ClipSuffix}"))
        .Select(name => $"There is no sound \"{name}\".");
}
