namespace Tessly.Dev;

/// <summary>Opens a driver's game and runs its frames. This one does so without a display.</summary>
public class GameRunner
{
    public virtual GameSession Open(SessionOptions options) => new(options);

    public virtual void RunFrame(GameSession session, float seconds) => session.Frame(seconds);
}
