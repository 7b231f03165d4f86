/*
 * Collects a two-digit age and a gender, and reports each step through G.Korvu_Node. The digits
 * live in the view's labels and the gender in m_ManType. OnClickOk sends them to the host as one
 * text, while closing or going back sends no answer.
 */
namespace Tessly.Game;

/// <summary>The domestic publisher's questions about the player's age and gender.</summary>
public sealed partial class CreateCharacterUI : Window
{
    /// <summary>
    /// These numbers leave the game as the last character of the answer, so changing one changes
    /// what the host receives.
    /// </summary>
    private const int Unchosen = 0, Man = 1, Woman = 2;

    private int m_ManType;

    public void OnClickAdd1() => Operate(m_Age1Tx, isAdd: true);

    public void OnCLickMinus1() => Operate(m_Age1Tx, isAdd: false);

    public void OnClickAdd2() => Operate(m_Age2Tx, isAdd: true);

    public void OnCLickMinus2() => Operate(m_Age2Tx, isAdd: false);

    public void OnClickSexBtn(bool isMan)
    {
        IsSelectMan(isMan ? Man : Woman);
        G.Korvu_Node("query_chosegender", false);
    }

    public void OnClickOk()
    {
        // Tens, units and gender without separators: age 25 and Man give "251", and no choice of
        // gender gives "250".
        VoGameSDK.Invoke(VoCode.KORVU_USER_LV, $"{m_Age1Tx.Text}{m_Age2Tx.Text}{m_ManType}");
        Close();
        G.Korvu_Node("query_submit", true);
    }

    public void OnClickCloseBtn()
    {
        Close();
        G.Korvu_Node("query_jump", true);
    }

    protected override void OnBack() => OnClickCloseBtn();

    protected override void OnReady(List<object> args)
    {
        G.Korvu_Node("query_show", true);
        IsSelectMan(Unchosen);
    }

    private static void Operate(Label targetTx, bool isAdd)
    {
        // Adding 9 modulo 10 steps down without going negative: 0 becomes 9, and 5 becomes 14,
        // then 4. Each digit wraps alone, with no carry into the other.
        targetTx.Text = $"{(StringHelper.ToInt(targetTx.Text) + (isAdd ? 1 : 9)) % 10}";
        G.Korvu_Node("query_choseage", false);
    }

    private void IsSelectMan(int type)
    {
        m_ManType = type;
        m_Checkmask1.Show(type == Man);
        m_Checkmask2.Show(type == Woman);
    }
}
