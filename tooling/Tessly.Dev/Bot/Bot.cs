namespace Tessly.Dev;

/// <summary>How a level ended for the bot.</summary>
public enum BotResult
{
    Won,

    /// <summary>The row filled up, or time ran out.</summary>
    Lost,

    /// <summary>Doors, glue or chains left nothing to tap.</summary>
    Stuck,
}

/// <summary>Plays the level that is on screen by clicking, without props, and clicks the guides away as they come.</summary>
public sealed class Bot(Driver game)
{
    private const int MostInterruptions = 50;

    private static readonly string[] WaysOn = ["OK", "Ok", "Next", "Continue", "Claim", "Resume", "Start", "Close"];

    private readonly Eyes _eyes = new();

    /// <summary>The pause after each tap. The bot waits longer only for a clear that may melt ice or break a chain.</summary>
    public float SecondsPerTap { get; init; } = 0.5f;

    public int Taps { get; private set; }

    private static GameMgr Level => GameMgr.Instance;

    /// <summary>
    /// Plays until the level is decided or nothing can be tapped. The level's last window has not opened by then.
    /// </summary>
    public BotResult Play()
    {
        while (TapSafely() || TapAnything())
            Taps++;
        return Level.CurGameState == GameState.GameSuccess ? BotResult.Won : Level.IsDecided ? BotResult.Lost : BotResult.Stuck;
    }

    /// <summary>Makes the best tap that does not lose the level. False when there is none, or the level is decided.</summary>
    public bool TapSafely() => Tap(Strategy.Choose);

    /// <summary>Clicks through whatever keeps the level from being played, unless the level is decided.</summary>
    public void DismissGuides()
    {
        for (int clicks = 0; clicks < MostInterruptions; clicks++)
        {
            game.Until(() => CanPlay() || (Tool.IsCanClick() && WayOn() is not null), what: "the level to be playable");
            if (CanPlay())
                return;
            game.Click(WayOn()!);
        }

        throw new DriverException($"{game.Top} keeps the level from being played.");
    }

    private bool CanPlay() =>
        Level.IsDecided || (Level.CurGameState == GameState.InTheGame && GameMgr.IsLevelScreenInFront && game.HostCard is null);

    private Node? WayOn()
    {
        var buttons = game.Buttons;
        return WaysOn.SelectMany(name => buttons.Where(button => button.Name == name)).FirstOrDefault()
            ?? (game.Top == E_UIType.GameUI ? null : buttons.FirstOrDefault());
    }

    private bool TapAnything() => Tap(Strategy.Despair);

    private bool Tap(Func<Sight, SeenTile?> choose)
    {
        DismissGuides();
        if (Level.IsDecided || choose(_eyes.Look(Level)) is not { } choice)
            return false;
        game.Tap(Level.CurLevelAllBlocks.First(tile => tile.Cell == choice.Cell));

        // Long frames keep a level cheap; the rules do not depend on the frame rate.
        game.LongFrame(SecondsPerTap);
        while (IsClearWorthWaitingFor())
            game.LongFrame(0.15f);
        return true;

        static bool IsClearWorthWaitingFor() =>
            Level.VanishingBlocks.Any()
            && (ObstacleMgr.Instance.GetDropZoneIceCount() > 0
                || Level.CurLvCollectedBlocks.Concat(Level.CurLevelAllBlocks).Any(tile => tile.IsChained));
    }
}
