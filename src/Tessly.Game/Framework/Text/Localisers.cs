namespace Tessly.Game;

/// <summary>Fills the label of its node from the text table when it starts.</summary>
/// <param name="m_bNotToNarrowCN">Keeps the label's size for the Chinese text, which is otherwise set smaller.</param>
public sealed class MultilingualismTMP(int m_Id, bool m_bNotToNarrowCN = false) : Component
{
    private const float ChineseShare = 0.8f;

    protected override void OnStart()
    {
        if (Node.Get<Label>() is not { } label || MultiLanguageConfig.Instance.GetDataByID(m_Id) is null)
            return;
        StringHelper.SetText(label, StringHelper.WithLineBreaks(StringHelper.GetStringByID(m_Id)));
        if (Edition.Current.IsChina && !m_bNotToNarrowCN)
            label.FontSize = (int)(label.FontSize * ChineseShare);
    }
}

/// <summary>Gives the image of its node another picture in the Chinese editions.</summary>
public sealed class ImageTrans(Sprite m_SpriteTrans, bool isNotNativeSize = false) : Component
{
    protected override void OnStart()
    {
        if (!Edition.Current.IsChina || Node.Get<Image>() is not { } image)
            return;
        image.Sprite = m_SpriteTrans;
        if (!isNotNativeSize)
            image.SetNativeSize();
    }
}

/// <summary>Loads pictures that differ by edition.</summary>
public static class Tool_LoadData
{
    /// <summary>The icon of a resource id such as "10001", or null when there is none.</summary>
    public static Sprite? LoadResIcon(string propType) => Sprite.Find($"Props/{propType}{(Edition.Current.IsChina ? "cn" : "")}");
}
