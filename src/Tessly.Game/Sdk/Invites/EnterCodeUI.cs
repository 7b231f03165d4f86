namespace Tessly.Game;

/// <summary>The window for a redeem code. The host checks the code, credits it and tells the result.</summary>
public sealed partial class EnterCodeUI : Window
{
    private const int LongestCode = 64;

    public void OnClickOK()
    {
        if (!IsOnTop)
            return;
        DeepLinkMgr.Instance.UpdateCDKeyStatus(m_InputField.Text);
        Close();
    }

    public void OnClickPaste()
    {
        if (VoGameSDK.UTGetClipText() is { Length: > 0 } text)
            m_InputField.Text = text.Trim();
    }

    public void OnClickClose() => Close();

    protected override void OnBack() => OnClickClose();

    protected override void OnCreate() => m_InputField.Submitted += OnClickOK;

    protected override void OnOpened() => m_InputField.Focus();
}
