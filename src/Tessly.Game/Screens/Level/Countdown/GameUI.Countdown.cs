/*
 * Ties the star countdown to the bar that shows it. The events heard in ListenForCountdown stop,
 * extend, freeze or finish the countdown, while UpdateStarProgress steps it by the frame time and
 * turns the resulting Change into calls on the bar. A new level needs both sides renewed, so
 * InitThreeStar replaces the countdown and resets the bar with it.
 */
namespace Tessly.Game;

using Change = StarCountdown.Change;

// The star countdown: the events that drive its rules, and the bar that shows them.
public sealed partial class GameUI
{
    /// <summary>The time of the level in play.</summary>
    public StarCountdown Countdown { get; private set; } = StarCountdown.For(G.GetThreeStarLevel());

    private void ListenForCountdown()
    {
        this.Listen(E_EventId.ResetThreeStar, InitThreeStar);
        this.Listen<bool>(E_EventId.ToggleGameUITime, runs => Countdown.IsStopped = !runs);
        this.Listen(E_EventId.ClearBlockRewardTime, () => Countdown.AddBonus());
        this.Listen(E_EventId.ReviveUpdateGameUI, () => _starBar.ShowStarRedProgress(false));
        this.Listen(E_EventId.FrozenThreeStarTiming, () =>
        {
            Countdown.Freeze();
            _starBar.Freeze();
        });
        this.Listen(E_EventId.SaveThreeStarCount, () =>
        {
            // Finish gives 0 when not even the lowest mark is met, and the stored count is then
            // left as it was.
            if (Countdown.Finish() is var stars and > 0)
                DeviceStore.SetInt(G.THREE_STAR_SUCCESS_COUNT, stars);
        });
    }

    private void InitThreeStar()
    {
        Countdown = StarCountdown.For(G.GetThreeStarLevel());
        _starBar.Reset(Countdown);
    }

    private void UpdateStarProgress()
    {
        // Out of play no step is taken, so a running freeze stands still along with the time.
        switch (Puzzle.IsInPlay ? Countdown.Step(Time.Delta) : Change.None)
        {
            case Change.Counted:
                _starBar.Draw(Countdown);
                break;
            // Reported once per run-out, until AddBonus arms it again, so the game over is not
            // repeated on each frame.
            case Change.TimedOut:
                _starBar.DrawEmpty();
                Puzzle.ThreeStarTimeOutGameOver();
                break;
            case Change.AboutToThaw:
                _starBar.WarnOfThaw();
                break;
            case Change.Thawed:
                _starBar.Thaw();
                break;
        }
    }
}
