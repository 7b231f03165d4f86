namespace Tessly.Game;

/// <summary>What the home screen remembers for one run of the game. No screen asks for it at present.</summary>
public sealed class MainUIMgr : XSingleton<MainUIMgr>
{
    private const int FirstBlockChestLevel = 100;

    private bool m_SaleIsShow;

    public void SetIsShowSale() => m_SaleIsShow = true;

    public bool IsShowSale() => m_SaleIsShow;

    public bool BlockChestBoxIsOpen() =>
        DataMgr.Instance.GetCurLevelId() >= FirstBlockChestLevel || DataMgr.Instance.GetBlockChestProgress() > 0;
}
