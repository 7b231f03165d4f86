namespace Tessly.Game;

/// <summary>The chooser of the tiles' skin. The level is not paused under it.</summary>
public sealed partial class SkinChangeUI : LevelPopup
{
    private SkinItem? m_SelectItem;

    public void InitData()
    {
        UpdateUI();
        Array.Find(m_ItemList, item => item.IsCurrent)?.OnClickSelf();
    }

    public void OnClickOK() => CloseAndResume();

    public void SelectOne(SkinItem item)
    {
        if (item == m_SelectItem)
            return;
        m_SelectItem?.Select(false);
        m_SelectItem = item;
        item.Select(true);
        ShowSamples(item.m_Data.type);
    }

    protected override void OnCreate()
    {
        this.Listen(E_EventId.UnLockSkinListEvent, UpdateUI);
        foreach (var item in m_ItemList)
            this.Listen<int>(E_EventId.DetectSelectSkinItem, item.DetectSelectSkinItem);
    }

    // Time can run out under this window, which must not be there still after a revive or a retry.
    protected override void OnFrame()
    {
        if (Puzzle.IsDecided)
            Dismiss();
    }

    // The unlocked list and the level table both go by position, which differs from the skin's number in one edition.
    private void UpdateUI()
    {
        var (unlocked, levels) = (Data.GetUnLockSkinList(), Data.unLockSkinConfig.GetSkinLevels());
        foreach (var (position, item) in m_ItemList.Index())
            item.Show(new SkinItemData((SkinType)Data.SkinOrder[position], unlocked.Contains(position), levels[position]));
    }
}
