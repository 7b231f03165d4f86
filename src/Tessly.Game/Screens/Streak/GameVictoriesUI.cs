namespace Tessly.Game;

/// <summary>Swings the streak's badge across a level that begins, and then grants the streak's bonuses.</summary>
public sealed partial class GameVictoriesUI : LevelPopup
{
    private const float SwingSeconds = 0.8f;
    private const float FirstBonusDelay = 0.5f, BonusInterval = 1, HammerSeconds = 0.5f;

    public void InitData()
    {
        m_PriceImg.Picture = WinStreak.Badge;
        _wins.Text = Texts.WinsInARow.With(WinStreak.Wins);
        _bonuses.Refresh();
        Sound.Play("levelup");

        // Tweens run on if this window is dropped, as it is when the game is minimised: the bonuses still come.
        _banner.KillTweens();
        Tween.Sequence()
            .Then(_banner.TweenAnchoredPosition(default, SwingSeconds).From(-OffStage).Eased(Ease.OutBack))
            .Then(_banner.TweenAnchoredPosition(OffStage, SwingSeconds).Eased(Ease.InBack))
            .OnComplete(() =>
            {
                Zu_FrameManager.Instance.Run(GrantBonuses());
                Dismiss();
                ResumeLevel();
            });
    }

    private static IEnumerable<Wait> GrantBonuses()
    {
        yield return Wait.Seconds(FirstBonusDelay);
        foreach (var bonus in WinStreak.AllBonuses.Take(G.GetVictoriesStage()))
        {
            // Under another window, such as the pause window, the bonuses wait and leave the input to it.
            yield return Wait.Until(() => !E_UIType.GameUI.IsCovered);
            if (!WinStreak.IsAtStake || Puzzle.IsDecided)
                yield break;

            Tool.SetCanClick(E_MaskType.Main, false);
            WinStreak.Grant(bonus);
            yield return Wait.Seconds(BonusInterval + (bonus == VictoriesRewardType.WoodHammer ? HammerSeconds : 0));
            Tool.SetCanClick(E_MaskType.Main, true);
        }
    }
}
