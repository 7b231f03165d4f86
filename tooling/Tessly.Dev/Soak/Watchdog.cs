/*
 * Hooks into the driver's frame event and checks the game's state after each frame, throwing at
 * the first broken rule so that the exception ends whatever call ran the frame. Along the way it
 * gathers the game time, the windows seen and the levels passed, which stay readable after a
 * failure.
 */
namespace Tessly.Dev;

/// <summary>Checks after every frame what must hold whatever the player does.</summary>
public sealed class Watchdog
{
    private const float LongestMaskSeconds = 15;
    private const float LongestDeadBoardSeconds = 20;
    private const int MostLives = 5;

    private readonly Driver _game;
    private readonly HashSet<E_UIType> _windows = [];
    private float _maskedSeconds;
    private float _deadBoardSeconds;
    private int? _firstPassedLevel;
    private int _passedLevel;

    public Watchdog(Driver game)
    {
        _game = game;
        game.FrameRan += Inspect;
    }

    /// <summary>The game time that has been watched.</summary>
    public TimeSpan Played { get; private set; }

    public IReadOnlySet<E_UIType> Windows => _windows;

    /// <summary>
    /// Counts from the first inspected frame, not from level 0; before that frame both parts are 0.
    /// </summary>
    public int LevelsPassed => _passedLevel - (_firstPassedLevel ?? 0);

    private static void Require(bool condition, string finding)
    {
        if (!condition)
            throw new DriverException(finding);
    }

    private void Inspect()
    {
        // Frames without any window, as while the game loads, are neither checked nor counted in
        // Played.
        if (!Zu_Manager_UI.GetInstance().HasWindows)
            return;
        Played += TimeSpan.FromSeconds(Time.Delta);
        // Recorded before the checks, so the window on which a rule breaks is still in the report.
        _windows.Add(_game.Top);
        InspectInput();
        InspectPossessions();
        if (_game.Log.Errors is [var error, ..])
            throw new DriverException($"The game logged an error: {error}");
    }

    // Game time stands still under the host's cards, so a player who ponders a purchase is no finding.
    private void InspectInput()
    {
        // One frame that takes input resets the count, so only an unbroken mask of more than 15 s
        // fails.
        _maskedSeconds = Tool.IsCanClick() ? 0 : _maskedSeconds + Time.Delta;
        if (_maskedSeconds > LongestMaskSeconds)
            throw _game.Failure($"Input has been masked for {LongestMaskSeconds} s.");

        // A board that is decided or not yet in play may stay on top for a while, but another
        // window over it resets the count.
        bool isDead = _game.Top == E_UIType.GameUI && GameMgr.Instance.CurGameState != GameState.InTheGame;
        _deadBoardSeconds = isDead ? _deadBoardSeconds + Time.Delta : 0;
        if (_deadBoardSeconds > LongestDeadBoardSeconds)
            throw _game.Failure($"The level screen has shown a board out of play for {LongestDeadBoardSeconds} s.");
        Require(_game.Top != E_UIType.None, "No window is open.");
    }

    private void InspectPossessions()
    {
        var data = DataMgr.Instance;
        int passed = data.GetPassedMaxLvId();
        // Only the first call assigns, and it sets both fields; later the right side is not
        // evaluated, so _passedLevel still holds the previous frame's value for the two checks
        // below. After 7, a 7 or 8 passes, 6 went backwards and 9 skipped a level.
        _firstPassedLevel ??= _passedLevel = passed;
        Require(passed >= _passedLevel, "Progress went backwards.");
        Require(passed <= _passedLevel + 1, "A level was skipped.");
        _passedLevel = passed;

        Require(GameMgr.LoveCount is >= 0 and <= MostLives, "The lives are outside 0 to 5.");
        Require(data.GetCoinCount() >= 0, "The coins are below 0.");
        Require(
            data.GetUndoPropCount() >= 0 && data.GetHintPropCount() >= 0
            && data.GetShufflePropCount() >= 0 && data.GetLightningPropCount() >= 0,
            "A prop's count is below 0.");
    }
}
