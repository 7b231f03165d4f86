/*
 * Builds one skin's card and runs its path from locked to worn. Show derives m_State from the
 * skin's data, and that state decides the overlay drawn and what a click does. An unlocked card
 * goes straight to Apply, while a movie card first runs a video whose callback calls Unlock and
 * then Apply. The card never marks itself: it calls SelectOne on its parent.
 */
namespace Tessly.Game;

/// <param name="level">The level to pass before a video can unlock the skin.</param>
public readonly record struct SkinItemData(SkinType type, bool unLock, int level);

/// <summary>One skin's card in the chooser.</summary>
public sealed class SkinItem : IHasNode
{
    private const float Side = 240;

    private readonly SkinChangeUI m_Parent;
    private readonly Image m_IconImg = Kit.Icon(null, Side);
    private readonly Label m_LevelText = Kit.Label("", 40).Stretched(16, 4, 16, 4);
    private readonly Node m_SelectGo, m_UnLockGo, m_MovieGo;

    public SkinItem(string name, SkinChangeUI parent)
    {
        m_Parent = parent;
        m_SelectGo = Ui.Group("select_img", Kit.Highlight(54), Kit.Icon(Icons.RightMark, 84).At(Anchor.BottomRight, -20, 20))
            .Stretched().Hidden();
        m_UnLockGo = Ui.Group("UnLock", Kit.Icon(Icons.Lock, 116).At(0, 22), Kit.Pill(200, 60).At(0, -76).With(m_LevelText));
        m_MovieGo = Kit.Plate(Tone.Gold, 204, 84).Named("Moive").At(0, -84)
            .With(Ui.Row(8, Kit.Icon(Icons.Video, 56), Kit.Label(Texts.Free, 40, Tone.Gold.Outline)).At(0, 6)).Pulsing().Node;
        Node = Kit.Pressable(name, new Node().Sized(Side), OnClickSelf).With(
            Ui.Shape(Palette.Shadow, 46).Stretched(4, 14, 4, -6), m_IconImg, m_SelectGo, m_UnLockGo, m_MovieGo).Node;
    }

    public enum SkinItemState
    {
        /// <summary>It can be applied.</summary>
        unlock = 0,

        /// <summary>A video unlocks it.</summary>
        movie = 1,

        /// <summary>Its level has not been passed.</summary>
        level = 2,
    }

    public Node Node { get; }

    public SkinItemData m_Data { get; private set; }

    /// <summary>
    /// Set only by Show, and read by OnClickSelf, so the card has to be shown with its data before
    /// a click means anything.
    /// </summary>
    public SkinItemState m_State { get; private set; }

    /// <summary>
    /// Compared with the live choice on each read, so it follows a change made through another
    /// card.
    /// </summary>
    public bool IsCurrent => TileSkin.Chosen == m_Data.type;

    private static DataMgr Data => DataMgr.Instance;

    public static string Picture(SkinType skin) => $"Textures/BlockSkinIcon/icon_{skin}";

    public void Show(SkinItemData data)
    {
        m_Data = data;
        // Ownership wins over level. For a skin of level 20 not yet owned, a highest passed level
        // of 19 gives level, and 20 gives movie.
        m_State = data.unLock ? SkinItemState.unlock
            : Data.GetPassedMaxLvId() < data.level ? SkinItemState.level
            : SkinItemState.movie;
        m_IconImg.Picture = Picture(data.type);
        m_IconImg.Color = m_State == SkinItemState.level ? Tone.Off.Lip : Color.White;
        m_LevelText.Text = $"{PromptTexts.Level} {data.level}";
        m_UnLockGo.Show(m_State == SkinItemState.level);
        m_MovieGo.Show(m_State == SkinItemState.movie);
        if (m_State == SkinItemState.movie)
            AdsMgr.Instance.OnShowAdVideoBtn("getSkin");
        if (IsCurrent)
            m_Parent.SelectOne(this);
    }

    public void OnClickSelf()
    {
        // A card locked by level matches neither branch, and neither does the skin already worn,
        // so clicking them does nothing.
        if (m_State == SkinItemState.unlock && !IsCurrent)
            Apply();
        else if (m_State == SkinItemState.movie)
            Dot.RewardVideo(ZuCOPSNode.v_unlockSkin, Unlock);
    }

    public void Select(bool isSelected) => m_SelectGo.Show(isSelected);

    public void DetectSelectSkinItem(int skin)
    {
        if (skin == (int)m_Data.type)
            m_Parent.SelectOne(this);
    }

    private void Unlock()
    {
        // The unlock is recorded before Apply makes the skin the chosen one.
        Data.SetUnLockSkin((int)m_Data.type, ZuCResGetFrom.video);
        Sound.Play("newUnlock");
        Apply();
    }

    private void Apply()
    {
        int skin = (int)m_Data.type;
        Data.SetBlockSkinType(skin);
        GameMgr.Instance.ChangeBlockSkin();
        E_EventId.ChangeSkinTileEvent.Fire(skin);
        GameMgr.Instance.UpdateBlockMaterialTexutre();
        m_Parent.SelectOne(this);
    }
}
