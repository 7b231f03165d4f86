/*
 * Runs the hammer window: which cell is chosen, what the buttons do and when the level pauses.
 * InitData pauses the puzzle, refreshes the cells and chooses one. The click handlers change the
 * saved data rather than the drawing, and the events heard in OnCreate redraw the cells and the
 * bottom row. UpdateBottom reads the state stored in the chosen cell, so cells are updated before
 * it.
 */
namespace Tessly.Game;

/// <summary>Where the player picks a hammer, unlocks it, gets uses for it and strikes. The level is paused meanwhile.</summary>
public sealed partial class HammerUseUI : LevelPopup
{
    private const string StoreNode = "hammer";

    /// <summary>The one hammer that a share unlocks.</summary>
    private const int SharedHammerId = 2;

    private HammerUseItem? m_CurSelectedItem;

    private HammerInfo? Selected => m_CurSelectedItem?.m_Data;

    public void InitData()
    {
        Puzzle.PauseGame();
        UpdateItems();
        // Prefers the cell already chosen in this window, then the saved hammer, then the first
        // cell. The saved value is taken as a grid position, and one outside the grid falls
        // through to the first cell, so the configuration needs at least one hammer.
        SelectOne(m_CurSelectedItem ?? m_ItemList.ElementAtOrDefault(Data.GetHammerSelectUse()) ?? m_ItemList[0]);
    }

    public void SelectOne(HammerUseItem item)
    {
        if (item != m_CurSelectedItem)
        {
            m_CurSelectedItem?.SetSelect(false);
            m_CurSelectedItem = item;
            item.SetSelect(true);
            PopPreview();
            // A barred hammer can be looked at without replacing the saved choice.
            if (item is { m_State: HammerState.Unlocked, m_Data: { } hammer })
                Data.SetHammerSelectUse(hammer.Id);
        }

        UpdateBottom();
    }

    /// <summary>
    /// Fires the event while the window is still open and then closes it. The count of uses is not
    /// touched here.
    /// </summary>
    public void OnClickUse()
    {
        if (Selected is { } hammer)
            E_EventId.HammerUseEvent.Fire(hammer.Id);
        CloseAndResume();
    }

    public void OnClickUseCost()
    {
        // Payment is tried last in the condition, so nothing is charged without a chosen hammer,
        // and the count changes only once TryPay has succeeded.
        if (Selected is { } hammer && Purse.TryPay(hammer.CostCoin, AnalysisMgr.Instance.GetHammerUseTo(hammer.Id), StoreNode))
            Data.SetHammerCountByID(hammer.Id, 1, ZuCResGetFrom.coin);
    }

    public void OnClickGetFree() => AfterVideo(ZuCOPSNode.v_getHammer, id => Data.SetHammerAdvCountByID(id, 1));

    public void OnClickCoinUnlock()
    {
        if (Selected is { } hammer && Purse.TryPay(hammer.UnlockCoin, ZuCResUseTo.unlock, StoreNode))
            Unlock(hammer.Id);
    }

    public void OnClickAdvUnlock() => AfterVideo(ZuCOPSNode.v_unlockHammer, Unlock);

    /// <summary>
    /// Only starts the share. The unlock waits for ShareSuccessCallback, handled in OnCreate.
    /// </summary>
    public void OnClickShareUnlock()
    {
        VoGameSDK.OPShare($"{Texts.HammerShareMessage}", "");
        AnalysisMgr.Instance.ShareEvent("saucepan");
    }

    public void OnClickClose() => CloseAndResume();

    public void CloseEvent() => ResumeLevel();

    protected override void OnCreate()
    {
        this.Listen(E_EventId.HammerAdvCountChangeEvent, UpdateBottom);
        this.Listen(E_EventId.HammerUnlockChangeEvent, () =>
        {
            UpdateItems();
            UpdateBottom();
        });
        this.Listen<int>(E_EventId.HammerCountChangeEvent, id =>
        {
            m_ItemList.ElementAtOrDefault(id)?.UpdateUI();
            UpdateBottom();
        });
        this.Listen<string>(E_EventId.ShareSuccessCallback, task =>
        {
            // The event names a share task, so other tasks are ignored, and the ownership test
            // keeps a repeated share from unlocking and celebrating again.
            if (task == VoGameSDK.ShareTask && !Data.HammerIsUnlock(SharedHammerId))
                Unlock(SharedHammerId);
        });
    }

    private void AfterVideo(ZuCOPSNode node, Action<int> rewardHammer)
    {
        // The reward keeps the hammer chosen when the video started, even if the selection changes
        // before it ends.
        if (Selected is { } hammer)
            Dot.RewardVideo(node, () => rewardHammer(hammer.Id));
    }

    private void Unlock(int id)
    {
        Data.AddUnlockHammer(id);
        Celebrate();
    }

    private void UpdateItems()
    {
        // Showing a Free hammer unlocks it, and the event of that unlock can enter this method
        // again before the loop is over.
        foreach (var (item, hammer) in m_ItemList.Zip(Data.GetHammerConfig().Hammer))
            item.Show(hammer);
    }

    private void UpdateBottom()
    {
        // Nothing may be chosen yet: during the first InitData a Free hammer can raise the unlock
        // event before SelectOne has run.
        if (m_CurSelectedItem is not { m_Data: { } hammer, m_State: var state })
            return;
        bool isOwned = state == HammerState.Unlocked, hasUses = Data.GetHammerCountByID(hammer.Id) > 0;
        ShowPreview(hammer);
        Offer(m_UseBtnGo, isOwned && hasUses, $"{Texts.UseHammer}");
        // With one video counted and a CostAdv of 3 this reads "1/3".
        Offer(m_GetFreeBtnGo, isOwned && !hasUses, $"{Data.GetHammerAdvCountByID(hammer.Id)}/{hammer.CostAdv}");
        Offer(m_UseCostBtnGo, isOwned && !hasUses, $"{hammer.CostCoin}");
        Offer(m_UnLevelBtnGo, state == HammerState.Unlevel, $"{Texts.HammerLevel} {hammer.UnlockLevel}");
        Offer(m_UnlockCoinBtnGo, state == HammerState.Coin, $"{hammer.UnlockCoin}");
        Offer(m_UnlockAdvBtnGo, state == HammerState.Ad, $"{Texts.UnlockHammer}");
        Offer(m_UnlockShareBtnGo, state == HammerState.Share, $"{Texts.ShareForHammer}");
        _advice.Text = state switch
        {
            HammerState.Unlocked => $"{(hasUses ? Texts.HammerReady : Texts.HammerSpent)}",
            HammerState.Unlevel => $"{Texts.HammerComesLater}",
            _ => Texts.HammerComesWith.With(hammer.UnlockCount),
        };
    }
}
