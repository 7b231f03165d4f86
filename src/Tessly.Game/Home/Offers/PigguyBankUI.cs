/*
 * Shows the savings against the offer's terms and pays them out once bought. InitData sets the
 * scale, the button and the full or filling look; OnClickBuy credits the coins, empties the bank
 * and fires the event on which Main_PigguyBankBtn hides.
 */
namespace Tessly.Game;

/// <summary>Sells the coins that won levels have put in the piggy bank.</summary>
public sealed partial class PigguyBankUI : Window
{
    private ZuOPSItem m_OpsItem = null!;

    public void InitData(List<object> args)
    {
        m_OpsItem = (ZuOPSItem)args[0];
        var (_, min, max) = PiggyBankTerms.Of(m_OpsItem);
        (m_Num2Text.Text, m_Num3Text.Text) = ($"{min}", $"{max}");
        // With a minimum of 500 and a maximum of 2000 the share is 0.25, which puts the mark at
        // -340 + 0.25 * 680 = -170.
        CenterCoinTrans.SetAnchoredPosX(float.Lerp(-MarkerReach, MarkerReach, (float)min / max));
        G.FormatPrice(m_BuyBtn.Label, m_OpsItem.Price);

        int coins = Dot.GetPigguyBankCoin();
        m_BarRtf.Value = MathF.Min((float)coins / max, 1);
        m_CoinTx.Text = $"{coins}";
        m_BuyBtn.SetGray(coins < min);

        bool isFull = coins >= max;
        m_DicText.Text = $"{(isFull ? Texts.PiggyFullTips : Texts.PiggyFillingTips)}";
        _pig.Picture = isFull ? Icons.PiggyFull : Icons.Piggy;
        m_FullObj.Show(isFull);
        m_CoinObj.Show(!isFull);
    }

    public void OnClickBuy() => m_OpsItem.Buy(() =>
    {
        Dismiss();
        // Read before ClearPigguyBankCoin, as the credit, the flying coins and the tip all need
        // the amount.
        DataMgr.ResInfo savings = new(DataMgr.ResType.coin, Dot.GetPigguyBankCoin());
        DataMgr.Instance.AddRes(savings.resType, savings.count, ZuCResGetFrom.coin);
        DataMgr.Instance.ClearPigguyBankCoin();
        CoinEffectPlayer.Instance.FlyToCounter(_pig.Node.WorldPosition, savings.count);
        Offers.ShowTip(savings);
        E_EventId.PigguyBankBuySuccess.Fire();
    });

    public void OnClickClose() => Close();
}
