namespace Tessly.Game;

/// <summary>A short message of the town, with a bag of money when it tells of some.</summary>
public sealed partial class ToastUI_BuildGame : Window
{
    private const float PlainHeight = 450;
    private const float HeightWithPicture = 666;

    public static void Open(Caption text, bool withPicture = false) =>
        E_UIType.ToastUI_BuildGame.Open(E_UIKinds.PopUi, text.Text, withPicture);

    public void InitData(List<object> args)
    {
        bool withPicture = (bool)args[1];
        StringHelper.SetText(m_ContextTx, (string)args[0]);
        m_ContextTx.FontSize = withPicture ? AmountSize : MessageSize;
        G.SetSizeHeight(m_BgRTrans, withPicture ? HeightWithPicture : PlainHeight);
        m_ToastImg.Show(withPicture);
    }

    public void OnClick_ClaimBtn()
    {
        Close();
        Log.Info("代码被注释");
    }
}
