using System.Collections.Immutable;

namespace Tessly.Dev;

/// <summary>What a driven game starts from: the edition, the save's keys, the clock and the content.</summary>
public sealed partial record Save
{
    /// <summary>A first start.</summary>
    public static Save New { get; } = new();

    public E_GamePlatform Platform { get; init; } = E_GamePlatform.GP;

    public E_GameModel Model { get; init; } = E_GameModel.Release;

    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the start. Its offset is the time zone. The default is a Wednesday noon.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public string FirstScene { get; init; } = GameScenes.Logo;

    /// <summary>An existing folder to play in; by default a temporary one, which is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public ResourceLibrary Content { get; init; } = ResourceLibrary.Packaged;

    public ImmutableDictionary<string, string> Keys { get; init; } = [];

    /// <summary>Texts by file name, written into the data folder.</summary>
    public ImmutableDictionary<string, string> Files { get; init; } = [];

    /// <summary>A player who has only passed the levels before this one: every guide is still to come.</summary>
    public static Save Reaching(int level) =>
        New.With(AppConst.PassedLevelCount, level - 1).With("PassedMaxLvId", level - 1).With(AppConst.IsFirstSendAllGameData, 1);

    /// <summary>A player at a level who has met everything before it, so that no guide or daily reward gets in the way.</summary>
    public static Save AtLevel(int level) => WithoutSkinsAt(level).WithUnlocksBefore(level);

    /// <summary>As <see cref="AtLevel"/>, but the player has turned down every tile skin and hammer skin.</summary>
    public static Save WithoutSkinsAt(int level) => Reaching(level).WithObstaclesMet().WithPropsMet().WithHomeSeen(level);

    /// <summary>Sets a key: "a0" to "d4" are cloud keys, all others device keys.</summary>
    public Save With(string key, object value) => this with { Keys = Keys.SetItem(key, $"{value}") };

    public Save WithFile(string name, string text) => this with { Files = Files.SetItem(name, text) };

    /// <summary>Replaces a packaged text resource; null removes it.</summary>
    public Save WithResource(string path, string? text) => this with { Content = Content.With(path, text) };

    /// <summary>Starts with a host.json: <c>WithHost(new() { RewardedVideos = false })</c>.</summary>
    public Save WithHost(HostSettings settings) => WithFile(HostSettings.FileName, settings.ToJson());

    public Save On(E_GamePlatform platform) => this with { Platform = platform };

    public Save In(E_GameModel model) => this with { Model = model };
}
