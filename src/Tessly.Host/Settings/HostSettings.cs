using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessly.Host;

/// <summary>The contents of host.json in the data folder. docs/host.md describes them for players.</summary>
public sealed record HostSettings
{
    public const string FileName = "host.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public bool RewardedVideos { get; init; } = true;

    public bool Interstitials { get; init; } = true;

    public int InterstitialFromLevel { get; init; } = 10;

    /// <summary>Seconds of play before the first interstitial of a run, and between two.</summary>
    public int InterstitialGapSeconds { get; init; } = 300;

    public bool Banner { get; init; } = true;

    public bool Purchases { get; init; } = true;

    public bool Notices { get; init; } = true;

    /// <summary>Has the SDK layer log its decisions.</summary>
    public bool Debug { get; init; }

    /// <summary>Where signing in keeps its copy; relative to the data folder. Empty makes signing in fail.</summary>
    public string AccountFolder { get; init; } = "account";

    public string AssetServer { get; init; } = "";

    public HostLinks Links { get; init; } = new();

    /// <summary>A value that is not a JSON string is handed to the game as its JSON text.</summary>
    public Dictionary<string, JsonElement> OnlineValues { get; init; } = [];

    public Dictionary<string, CodeReward> RedeemCodes { get; init; } = [];

    /// <summary>The difficulty of a level, by its number. A level that is not listed keeps its own.</summary>
    public Dictionary<int, int> AdaptiveDifficulty { get; init; } = [];

    /// <summary>The settings of a data folder; the defaults when it has none, or bad ones.</summary>
    /// <param name="fault">What is wrong with the file, or null.</param>
    public static HostSettings Load(string dataFolder, out string? fault)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            var settings = File.Exists(path) ? JsonSerializer.Deserialize<HostSettings>(File.ReadAllText(path), Format) : new();
            fault = settings is null ? "It holds no object." : settings.Faults().FirstOrDefault();
            return fault is null ? settings! : new HostSettings();
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFailure(exception))
        {
            fault = exception.Message;
            return new HostSettings();
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    public string OnlineValue(string key) => OnlineValues.TryGetValue(key, out var value) ? value.ToString() : "";

    private IEnumerable<string> Faults()
    {
        if (InterstitialGapSeconds < 0)
            yield return "interstitialGapSeconds is negative.";
        if (AccountFolder.Any(char.IsControl))
            yield return "accountFolder is no path.";
        if (RedeemCodes.Any(code => string.IsNullOrWhiteSpace(code.Key) || code.Value?.IsValid() != true))
            yield return "Each of redeemCodes needs a name and a reward without negative counts.";
    }
}
