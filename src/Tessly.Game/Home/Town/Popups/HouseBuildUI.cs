namespace Tessly.Game;

/// <summary>Presents a house that was just bought. Claiming puts it on its plot.</summary>
public sealed partial class HouseBuildUI : Window
{
    private HouseItem? m_CurHouseItem;

    public void InitData(List<object> args)
    {
        var purchase = HousePurchase.Read(args);
        m_CurHouseItem = purchase.Plot;
        int level = purchase.Key.Level;
        if (purchase.RowAt(level) is { } row)
        {
            _panel.Present(purchase.Key.Area, level, row);
            m_NewHousePerEarnTx.Text = TownLook.PerSecond(row.perEarn);
        }
    }

    public void ShowEffect() => m_CurEffect.Show();

    public void OnClick_ClaimBtn()
    {
        var hud = GameUI_BuildGame.instance;
        Zu_FrameManager.Instance.Run(GameManager.PlayHomeDownSfx());
        TownSave.Set(G.FIRST_BUILD);
        hud.m_bFirstUpdateExp = true;
        _panel.Stand.DestroyChildren();
        m_CurEffect.Hide();
        E_EventId.DetectMoneyEnough.Fire();
        m_CurHouseItem?.CreateHouse(false);
        hud.UpdateUI();
        Close();
        E_EventId.UnlockArea.Fire();
        E_EventId.UnlockAreaAni.Fire();
    }

    // It vanishes at once, so that the house is seen to fall.
    protected override void OnCreate() => ComponentUI.m_Str_OutUiAnimationName = "";
}
