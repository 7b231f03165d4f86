namespace Tessly.Game;

/// <summary>Warns that leaving or restarting ends the win streak. Its argument is the <see cref="VictoriesBackType"/>.</summary>
public sealed partial class VictoriesBackUI : LevelPopup
{
    public void InitData(List<object> args)
    {
        bool isRestart = args is [VictoriesBackType.Restart, ..];
        _title.Text = $"{(isRestart ? Texts.AskRestart : Texts.AskLeave)}";
        m_BackToMenuBtnGo.Show(!isRestart);
        m_RestartBtnGo.Show(isRestart);
        m_PriceImg.Picture = WinStreak.Badge;
        m_LoveImg.Refresh();
    }

    /// <summary>Goes back to the level, which the pause window stopped.</summary>
    public void OnClickCloseBtn() => CloseAndResume();

    public void OnClickBackToMenuBtn() => Puzzle.BackToMenu();

    public void OnClikcRestartBtn() => Puzzle.RestartGame();
}
