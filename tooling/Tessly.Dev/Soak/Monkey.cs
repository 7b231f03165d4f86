/*
 * Drives a game by seeded random moves. Step draws one move, either sound play through the bot, a
 * start from the home screen or misbehaviour, and then runs frames until a random time has passed.
 * GoHome clicks its way out until the home screen is on top and takes input. Moves go through
 * Note, which records the step before the driver acts, so a move that throws is already the last
 * entry in Steps. The Random comes from the caller, so adding, removing or reordering draws
 * changes what a given seed plays.
 */
namespace Tessly.Dev;

/// <summary>A player who is by turns careful, careless and unlucky.</summary>
public sealed class Monkey(Driver game, Random random)
{
    private const int MostStepsHome = 150;

    /// <summary>The buttons that lead towards the home screen, the most direct first.</summary>
    private static readonly string[] WaysHome = ["Home", "Leave", "Quit", "GiveUp", "OK", "Ok", "Next", "Claim", "No", "Cancel"];

    private readonly Bot _bot = new(game);
    private readonly List<string> _steps = [];

    /// <summary>What was done so far, with the window that was on top.</summary>
    public IReadOnlyList<string> Steps => _steps;

    /// <summary>
    /// The input check keeps GoHome going while a mask still covers the home screen.
    /// </summary>
    private bool IsHome => game is { Top: E_UIType.NewMainUI, HostCard: null } && Tool.IsCanClick();

    private bool IsPlaying =>
        game is { HostCard: null, Puzzle: { CurGameState: GameState.InTheGame, IsDecided: false } } && GameMgr.IsLevelScreenInFront;

    public void Step()
    {
        // During a level, rolls 0 to 399 hand over to the bot, so about 60 % of the steps there
        // still misbehave. Misbehave gets a fresh roll, because what is left of this one would no
        // longer be spread evenly over its bands.
        int roll = random.Next(1000);
        if (IsPlaying && roll < 400)
            PlayWell(random.Next(1, 40));
        else if (IsHome && roll < 150 && game.CanClick("Start"))
            Note("start").Click("Start");
        else
            Misbehave(random.Next(1000));

        // Mostly the next step comes while this one's animations are still running.
        Pass(random.Next(4) == 0 ? random.Range(0.5f, 3) : random.Range(0, 0.5f));
    }

    /// <summary>Leaves whatever is open as a player would, and fails when that does not lead to the home screen.</summary>
    public void GoHome()
    {
        for (int step = 0; !IsHome; step++)
        {
            // Checked before acting, so 150 attempts are made and the failure comes only if the
            // last of them did not arrive either.
            if (step == MostStepsHome)
                throw game.Failure("There is no way back to the home screen.");
            var buttons = game.Buttons;
            // One attempt in five is a random button, which can break a circle that the ranked
            // names would repeat. Otherwise the search goes name by name, so a "Home" anywhere in
            // the list beats an "OK" that stands before it.
            if (random.Next(5) == 0)
                ClickAny(buttons, times: 1);
            else if (WaysHome.SelectMany(name => buttons.Where(button => button.Name == name)).FirstOrDefault() is { } way)
                Note($"homewards by {way.Path}").Click(way);
            else
                Note("homewards by back").Back();
            Pass(1);
        }
    }

    /// <summary>
    /// The roll is 0 to 999 and each band's width is its share in thousandths: 500 to 599 is a
    /// double click, 10 %. Interrupt receives 0 to 69.
    /// </summary>
    private void Misbehave(int roll)
    {
        if (roll < 500)
            ClickAny(game.Buttons, times: 1);
        else if (roll < 600)
            ClickAny(game.Buttons, times: 2);
        else if (roll < 780)
            ClickAnywhere(random.Next(1, 5));
        else if (roll < 880)
            Note("back").Back();
        else if (roll < 900)
            Note("drag and wheel").Drag(AnyPoint(), AnyPoint()).Wheel(random.Next(-3, 4));
        else if (roll < 905)
            Note("type").Type(random.Pick(["42", "\"},{", "你好"])).Press(Key.Enter);
        else if (roll < 930)
            Pass(random.Range(3, 12));
        else
            Interrupt(roll - 930);
    }

    private void Interrupt(int roll)
    {
        // Drawn before the branch, so each kind of interruption can have any of the spans; 90,000
        // s is 25 hours and so always reaches another day.
        var span = TimeSpan.FromSeconds(random.Pick([2, 90, 700, 4000, 90_000]));
        if (roll < 35)
        {
            // The clock moves between the two calls, so the span goes by while the game is
            // minimised.
            Note($"minimise for {span}").Minimise().Clock.Move(span);
            game.Restore();
        }
        else if (roll < 48)
        {
            Note($"clock forwards by {span}").MoveClock(span);
        }
        else if (roll < 58)
        {
            Note($"clock back by {span}").MoveClock(-span);
        }
        else if (roll < 66)
        {
            Note($"kill, back after {span}").Kill(span);
        }
        else
        {
            Note($"close, back after {span}").Restart(span);
        }
    }

    private void PlayWell(int taps)
    {
        Note($"bot, {taps} taps");
        while (taps-- > 0 && IsPlaying && _bot.TapSafely())
            continue;
    }

    private void ClickAny(IReadOnlyList<Node> buttons, int times)
    {
        if (buttons.Count == 0)
            return;
        var button = random.Pick(buttons);
        // Taken once, so that a second click lands on the same spot even if the first has changed
        // the window.
        var point = game.PointOn(button);
        Note($"click {button.Path}{(times > 1 ? " twice" : "")}");
        for (int click = 0; click < times; click++)
            game.Click(point);
    }

    private void ClickAnywhere(int times)
    {
        for (int click = 0; click < times; click++)
        {
            var point = AnyPoint();
            // The log counts y from the opposite edge: on a stage 1000 high, a y of 300 is noted
            // as 700.
            Note($"click {point.X:0} {Stage.Size.Y - point.Y:0}").Click(point);
        }
    }

    /// <summary>Runs frames of uneven length, as a busy machine would.</summary>
    private void Pass(float seconds)
    {
        // The last frame may overshoot: 0.25 s can run as 0.1, 0.1 and 0.08. Zero seconds run no
        // frame.
        for (float frame; seconds > 0; seconds -= frame)
            game.LongFrame(frame = random.Range(Driver.FrameSeconds, 0.1f));
        // A random click can make the game ask to quit; starting it again gives the next step a
        // running game.
        if (game.Session.App.QuitRequested)
            Note("quit, and start again").Restart();
    }

    private Vector2 AnyPoint() => new(random.Next((int)Stage.Size.X), random.Next((int)Stage.Size.Y));

    private Driver Note(string step)
    {
        _steps.Add($"{game.Clock.GetLocalNow():ddd HH:mm:ss.ff} {game.Top}: {step}");
        return game;
    }
}
