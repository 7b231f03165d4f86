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
