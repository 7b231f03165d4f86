/*
 * Fills the upgrade dialog from a purchase and hands the new house to its plot on claiming.
 * InitData resets the stage and then presents the levels before and after; the clip calls
 * AnimationEvent when the change is over. OnClosed empties both stands.
 */
namespace Tessly.Game;

/// <summary>Shows a house changing into its next level. Claiming puts the new one on its plot.</summary>
public sealed partial class HouseUpgradeUI : Window
{
    private HouseItem? m_CurHouseItem;

    public void InitData(List<object> args)
    {
        var purchase = HousePurchase.Read(args);
        m_CurHouseItem = purchase.Plot;
        var (area, level) = (purchase.Key.Area, purchase.Key.Level);
        // Runs before the early return below, so the stage starts with the old panel shown and the
        // new one hidden even when rows are missing.
        _changeOver.Reset();
        m_blingAni.Hide();
        // The stored level is already the new one: at level 3 the rows are 2 and 3. Level 0 leaves
        // silently, while a missing row is logged by RowAt.
        if (level == 0 || purchase.RowAt(level - 1) is not { } before || purchase.RowAt(level) is not { } after)
            return;

        _changeOver.m_OldHouseInfoItem.Present(area, level - 1, before);
        _changeOver.m_NewHouseInfoItem.Present(area, level, after);
        m_OldHousePerEarnTx.Text = TownLook.PerSecond(before.perEarn);
        m_NewHousePerEarnTx.Text = TownLook.PerSecond(after.perEarn);
        m_EarnIncreaseTx.Text = "+" + TownLook.PerSecond(after.perEarn - before.perEarn);
    }

    /// <summary>The change-over has ended: the new house glitters.</summary>
    public void AnimationEvent() => m_blingAni.Show();

    public void OnClick_ClaimBtn()
    {
        Close();
        // Without a plot in the arguments nothing is placed, but the dialog still closes and the
        // HUD refreshes.
        m_CurHouseItem?.CreateHouse(true);
        GameUI_BuildGame.instance.UpdateUI();
        Zu_FrameManager.Instance.Run(GameManager.PlayHomeDownSfx());
    }

    protected override void OnClosed()
    {
        _changeOver.m_OldHouseInfoItem.Stand.DestroyChildren();
        _changeOver.m_NewHouseInfoItem.Stand.DestroyChildren();
    }
}
