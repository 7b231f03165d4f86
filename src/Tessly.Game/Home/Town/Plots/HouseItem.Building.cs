namespace Tessly.Game;

// Buying the house and its upgrades.
public sealed partial class HouseItem
{
    private const float TapLockSeconds = 1;

    private bool m_bClickUpgradeBtn;

    public void OnClick_BuildHouse()
    {
        if (m_CurLevel > 0)
        {
            OnClick_UpgradeHouse(true);
        }
        else if (!IsEnoughMoney())
        {
            ToastUI_BuildGame.Open(Texts.TownTooPoorToBuild);
        }
        else if (Buy())
        {
            TownSave.Record.houseBuildNum += m_index.Slot == TownMap.LastSlot ? 1 : 0;
            TownSave.Set(G.AREA_ITEM_FIRST_HOUSE_UNLOCK + m_index.Area);
            Zu_LocalData.Save();
            Present(E_UIType.HouseBuildUI, "buildhouse");
        }
    }

    public void OnClick_UpgradeHouse(bool isUpgradeHouse)
    {
        if (Buy() && isUpgradeHouse)
            Present(E_UIType.HouseUpgradeUI, "upgradehouse");
    }

    public void OnClick_MaxBtn() => ToastUI_BuildGame.Open(Texts.TownTopLevel);

    /// <summary>
    /// Drops the house that was paid for onto the plot. A new house starts earning now; an upgrade keeps its cycle.
    /// </summary>
    public void CreateHouse(bool isUpgradeHouse)
    {
        m_bIsBuildHouse = !isUpgradeHouse;
        m_HouseGObj?.Destroy();
        Run(Init(m_HouseStyleId, $"{m_index}", isUpgradeHouse));
        _dropAnimator.Trigger(DropClip(m_CurLevel));
    }

    /// <summary>Pays for the next level and stores it. The house itself changes when its pop-up is claimed.</summary>
    private bool Buy()
    {
        if (m_bClickUpgradeBtn)
            return false;

        m_bClickUpgradeBtn = true;
        Tween.Call(TapLockSeconds, () => m_bClickUpgradeBtn = false);
        if (!IsEnoughMoney())
        {
            ToastUI_BuildGame.Open(Texts.TownTooPoorToUpgrade);
            return false;
        }

        m_HouseUITrans.Hide();
        G.MinusMoney(m_CostMoneyCount);
        m_index.Level = m_CurLevel + 1;
        TownSave.Record.houseChangeNum++;
        Zu_LocalData.Save();
        ReadLevel();

        int changes = DeviceStore.GetInt(G.HOUSE_CHANGE_NUM) + 1;
        DeviceStore.SetInt(G.HOUSE_CHANGE_NUM, changes);
        AnalysisMgr.Instance.BuildHouseEvent(changes);
        return true;
    }

    private void Present(E_UIType window, string sound)
    {
        window.Open(E_UIKinds.PopUi, $"{m_index}", m_HouseStyleId, this);
        Sound.Play(sound);
    }
}
