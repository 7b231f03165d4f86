/*
 * Offers a video to save the streak, or a restart or the menu instead. InitData keeps the revive
 * type that the video's callback later grants.
 */
namespace Tessly.Game;

/// <summary>The last chance to save a win streak after a loss. Its argument is the <see cref="ReviveType"/>.</summary>
public sealed partial class VictoriesReviveUI : Window
{
    private const float RetryDelay = 1, RetryFadeSeconds = 2;

    private ReviveType m_ReviveType;

    public void InitData(List<object> args)
    {
        if (args is not [ReviveType type, ..])
        {
            Log.Error("未传递复活的类型");
            return;
        }

        m_ReviveType = type;
        m_TitleTx.Text = $"{type.Title}";
        _badge.Picture = WinStreak.Badge;
        _bonuses.Refresh();
        // Retry comes in after 1 second over 2 seconds, which leaves the video button as the first
        // choice.
        m_RetryBtnCG.Reveal(RetryDelay, RetryFadeSeconds);
    }

    public void OnClickReviveBtn()
    {
        if (!Enum.IsDefined(m_ReviveType))
        {
            Log.Error($"传递了未知的类型 : {m_ReviveType}");
            return;
        }

        Dot.WatchVideo(ZuCOPSNode.v_passRevive, isWatched =>
        {
            // The result arrives later, so a revive is granted only if this window is still on
            // top.
            if (isWatched && IsOnTop)
                m_ReviveType.Grant();
        });
    }

    public void OnClickRetryBtn() => GameMgr.Instance.RestartGame();

    public void OnClickCloseBtn() => GameMgr.Instance.BackToMenu();
}
