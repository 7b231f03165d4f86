/*
 * Draws one cell of the hammer grid and works out what still bars its hammer. Show stores the
 * hammer and reveals the cell, then UpdateUI derives m_State from the saved data and redraws the
 * lock, badge and picture. A press only reports the cell to the window, which answers through
 * SetSelect and reads m_Data and m_State back. The state is as fresh as the last UpdateUI, so a
 * change in the data needs another call.
 */
namespace Tessly.Game;

/// <summary>One hammer's cell in the hammer window.</summary>
public sealed class HammerUseItem : IHasNode
{
    private const float Side = 180;
    private const float LockedOpacity = 0.45f;

    private readonly Plate _card = Kit.Card(Side, Side + 10);
    private readonly Image m_IconImg = Kit.Icon(null, 150).At(0, 6);
    private readonly Image m_LockGo = Kit.Icon(Icons.Lock, 76).At(Anchor.BottomRight, -34, 46);
    private readonly Label m_CountText = Kit.Label("", 40);
    private readonly Shape m_SelectGo = Kit.Highlight(44).Hidden();
    private readonly Shape m_RedGo;

    public HammerUseItem(string name, HammerUseUI parent)
    {
        m_RedGo = Kit.Badge(m_CountText).At(Anchor.TopRight, -16, -16);
        Node = Kit.Pressable(name, _card, () => parent.SelectOne(this)).With(m_SelectGo, m_IconImg, m_LockGo, m_RedGo).Node;
    }

    public Node Node { get; }

    public HammerInfo? m_Data { get; private set; }

    public HammerState m_State { get; private set; }

    private static DataMgr Data => DataMgr.Instance;

    public void Show(HammerInfo hammer)
    {
        m_Data = hammer;
        Node.Show();
        UpdateUI();
    }

    public void UpdateUI()
    {
        // A cell that has not been shown yet has no hammer, so a redraw that reaches it early does
        // nothing.
        if (m_Data is not { } hammer)
            return;
        m_State = StateOf(hammer);
        bool isUnlocked = m_State == HammerState.Unlocked;
        int uses = Data.GetHammerCountByID(hammer.Id);
        m_IconImg.Faded(m_State == HammerState.Unlevel ? LockedOpacity : 1).Picture = HammerBlows.Picture(hammer.IconName);
        _card.Tone = m_State == HammerState.Unlevel ? Tone.Off : Tone.Paper;
        m_LockGo.Show(!isUnlocked);
        m_RedGo.Show(isUnlocked && uses > 0);
        m_CountText.Text = $"{uses}";

        // Last, because the unlock's event draws this cell again.
        if (m_State == HammerState.Free)
            Data.AddUnlockHammer(hammer.Id);
    }

    public void SetSelect(bool isSelected) => m_SelectGo.Show(isSelected);

    /// <summary>
    /// The arms are tried from the top, so the first barrier wins. A hammer with UnlockLevel 12 and
    /// a coin price is Unlevel at level 11 and becomes Coin at level 12.
    /// </summary>
    private static HammerState StateOf(HammerInfo hammer) => hammer switch
    {
        _ when Data.HammerIsUnlock(hammer.Id) => HammerState.Unlocked,
        _ when Data.GetCurLevelId() < hammer.UnlockLevel => HammerState.Unlevel,
        { UnlockCoin: > 0 } => HammerState.Coin,
        { UnlockAdv: > 0 } => HammerState.Ad,
        { UnlockShare: > 0 } => HammerState.Share,
        _ => HammerState.Free,
    };
}
