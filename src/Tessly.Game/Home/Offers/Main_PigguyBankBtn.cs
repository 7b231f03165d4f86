/*
 * Keeps the piggy bank's button in step with its offer and with the coins saved. InitData finds
 * the offer and shows or hides the button; AddPigguyBankCoin, run by the event of the same name,
 * raises the savings and redraws through UpdateUI.
 */
namespace Tessly.Game;

/// <summary>Leads to the piggy bank, shows what it holds, and feeds it after a won level.</summary>
public sealed class Main_PigguyBankBtn : Component
{
    private readonly Image _pig = Ui.Image(Icons.Piggy);
    private readonly Label coinCountTxMP = Kit.Label("");
    private readonly Image coinIconObj = Kit.Icon(Icons.Coin, 46);
    private readonly Node fullIconObj = Ui.Group("Full",
        Kit.Label(Texts.PiggyFull, 38, Tone.Gold.Outline).At(0, -63), Kit.RedPoint().At(63, 73));

    private ZuOPSItem? zuOPSItem;

    public static Main_PigguyBankBtn Create()
    {
        var button = new Main_PigguyBankBtn();
        var node = Kit.SideButton("PiggyBank", button._pig, button.coinCountTxMP, button.OnClick, Tone.Gold);
        button.coinCountTxMP.Sized(104, 44).At(18, -62);
        return node.With(button.coinIconObj.At(-56, -63), button.fullIconObj).Add(button);
    }

    public void InitData()
    {
        // An offer whose terms are not sound counts as none, which also makes AddPigguyBankCoin do
        // nothing.
        zuOPSItem = Offers.Find(ZuCOPSNode.ic_piggy, item => PiggyBankTerms.Of(item).AreSound);
        this.Show(zuOPSItem is not null);
        if (zuOPSItem is not null)
            UpdateUI(zuOPSItem);
    }

    public void OnClick() => E_UIType.PigguyBankUI.Open(E_UIKinds.PopUi, zuOPSItem!);

    public void AddPigguyBankCoin()
    {
        if (zuOPSItem is null)
            return;
        // AfterWin stops at the capacity: 90 coins with 20 for a win and room for 100 become 100,
        // not 110.
        int coins = PiggyBankTerms.Of(zuOPSItem).AfterWin(Dot.GetPigguyBankCoin());
        DataMgr.Instance.SetIntData(AppConst.PigguyBankCoin_Cloud, "PigguyBankCoin", coins);
        Log.Info($"pigguyBankCoin {coins}");
        // UpdateUI asks Dot for the savings instead of taking them from here, so they have to be
        // stored first.
        UpdateUI(zuOPSItem);
        _pig.KillTweens();
        // Back to full size first, or a punch cut off by KillTweens would leave the pig swollen or
        // shrunk.
        _pig.Scaled(1).Punch(0.3f, 0.7f).Delayed(0.6f);
    }

    protected override void OnCreate()
    {
        this.Listen(E_EventId.AddPigguyBankCoin, AddPigguyBankCoin);
        this.Listen(E_EventId.PigguyBankBuySuccess, () => this.Hide());
    }

    private void UpdateUI(ZuOPSItem item)
    {
        bool isFull = Dot.PigguyBankIsFull(item);
        _pig.Picture = isFull ? Icons.PiggyFull : Icons.Piggy;
        fullIconObj.Show(isFull);
        coinIconObj.Show(!isFull);
        coinCountTxMP.Show(!isFull);
        coinCountTxMP.Text = $"{Dot.GetPigguyBankCoin()}";
    }
}
