/*
 * Redraws a plot from its stored level, its cycle state and the player's money. DetectUI is the
 * wide refresh, run by Init, OnEnable and the money event: it settles whether the plot is open,
 * then calls ChangeMoneyToGold and UpdateItemUI, which reads that flag. UpdateItemUI also runs
 * alone, on regained focus and when a countdown ends. UpdataHouseImgFillAmount refreshes the
 * button's fill and cost text separately, and FadeTime runs each frame.
 */
using System.Globalization;

namespace Tessly.Game;

// Keeping the plot's buttons, bar and texts in step with its state and with the money.
public sealed partial class HouseItem
{
    private const float TimeShownSeconds = 3;
    private const float RewardRise = 100;
    private const float RewardRiseSeconds = 0.5f;

    private float m_HideTimer;

    /// <summary>Toggles the bubble with the time that is left.</summary>
    public void OnClick_UnFinish()
    {
        m_TimeBg.Active = !m_TimeBg.Active;
        (m_HideTimer, m_TimeBg.Opacity) = (0, 1);
    }

    private void HideTime() => m_TimeBg.Hide();

    private void FadeTime()
    {
        if (m_TimeBg.Active)
        {
            m_HideTimer += Time.Delta;
            // Full for the first two seconds, then falling to zero over the third: at 2.5 s the
            // opacity is 0.5.
            m_TimeBg.Opacity = Math.Clamp(TimeShownSeconds - m_HideTimer, 0, 1);
            m_TimeBg.Active = m_HideTimer < TimeShownSeconds;
        }
    }

    private void DetectUI()
    {
        m_bUnlockArea = m_index.IsAvailable && Style is not null;
        m_HouseBtnBgImg.Show(m_bUnlockArea && !IsMaxLevel());
        _maxButton.Show(IsMaxLevel());
        m_HouseImg.Picture = m_CurLevel > 0 ? TownArt.UpgradeButton : TownArt.BuildButton(IsEnoughMoney());
        ChangeMoneyToGold();
        UpdateItemUI();
        Hud.m_DoubleRewardBtn.Show(TownSave.IsSet(G.FIRST_BUILD));
    }

    private void ChangeMoneyToGold()
    {
        // Reading the rate can also store it: GetAdditionRate keeps a running boost for this plot,
        // so even redrawing the icons holds the boosted pay until the next collection.
        bool isBoosted = GetAdditionRate() != TownSave.PlainRate;
        m_HouseMoneyImg.Picture = isBoosted ? TownArt.BoostedMoney : IsEnoughMoney() ? TownArt.Money : TownArt.ShortMoney;
        m_ProgressMoneyImg.Picture = _waitingMoney.Picture = isBoosted ? TownArt.BoostedMoney : TownArt.Money;
    }

    private void UpdateItemUI()
    {
        // Must come first: besides returning the state, it starts a new house's cycle and can
        // refresh the remaining time.
        curMissionState = GetMissionState();
        m_IsStart = curMissionState == MissionState.Start;
        bool isWaiting = curMissionState == MissionState.Finish;
        bool isBuilt = m_CurLevel > 0;

        _site.Show(m_HouseGObj is null);
        m_BlackProcessImg.At(IsMaxLevel() ? 0 : BarBesideButton, ControlsY).Show(isBuilt && m_bUnlockArea);
        m_UnFinishBtn.Show(isBuilt && !isWaiting);
        m_GetRewardBtn.Show(isWaiting);
        m_PlusImg.Show(!isBuilt && m_bUnlockArea);
        m_LevelImg.Show(m_bUnlockArea);
        m_LevelImg.Picture = TownArt.PlotBadge(Math.Clamp(m_CurLevel, 1, Style?.maxLevel ?? 1));
        m_TipTx.Text = (isBuilt ? Texts.TownUpgrade : Texts.TownBuild).ToString();
        m_RewardTx.Text = G.FormatCoins(Reward);
        // When the stored income flag is set, GetMissionState returns before touching the bar, so
        // the bar is filled here.
        if (isWaiting)
        {
            m_GreenProcessImg.Fill = 1;
            HideTime();
        }

        // Stores a finish that was found by elapsed time; later calls then return it until a
        // collection clears the flag.
        m_index.IsIncomeWaiting = isWaiting;
        Hud.UpdateEarnMoney($"{m_index}", curMissionState, m_PerEarn);
        DeviceStore.SetInt(G.HOUSE_SUM_CYCLE, G.GetHouseWorkingCycle());
    }

    /// <summary>The upgrade button fills up as the money nears the cost.</summary>
    private void UpdataHouseImgFillAmount()
    {
        string money = TownSave.Record.curMoneyCount;
        bool canGrow = m_CurLevel > 0 && !IsMaxLevel();
        bool isSaving = canGrow && !IsEnoughMoney();
        // With 300 of 1200 coins the fill is 0.25. An empty, affordable or topmost house gets a
        // full picture.
        m_HouseImg.Fill = isSaving ? float.Parse(money.Over(m_CostMoneyCount), CultureInfo.InvariantCulture) : 1;
        m_UpgradeArrowImg.Show(canGrow && !isSaving);
        m_CostTx.Text = (isSaving ? G.FormatCoins(money) + "/" : "") + G.FormatCoins(m_CostMoneyCount);
    }

    private void ShowCollected(string reward)
    {
        m_MoneyEffect.Restart();
        m_RewardFlyTx.Text = G.FormatCoins(reward);
        // A second collection within half a second would otherwise have the first tween hide the
        // label early.
        m_RewardFlyTx.KillTweens();
        m_RewardFlyTx.Show();
        m_RewardFlyTx.TweenAnchoredPosition(RewardFlyStart + new Vector2(0, RewardRise), RewardRiseSeconds)
            .From(RewardFlyStart)
            .OnComplete(m_RewardFlyTx.Hide);
    }
}
