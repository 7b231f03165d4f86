namespace Tessly.Game;

/// <summary>Leads to the sale that is on, and counts down to its end.</summary>
public sealed class Main_SaleBtn : Component
{
    private readonly Label timeTxMP = Kit.Label("");
    private ZuOPSItem? _item;

    public static Main_SaleBtn Create()
    {
        var button = new Main_SaleBtn();
        return Kit.SideButton("Sale", Ui.Image(Icons.Gift).Swaying(5, 1.6f), button.timeTxMP, button.OnClick, Tone.Love)
            .Add(button);
    }

    public void InitData()
    {
        _item = Offers.Find(ZuCOPSNode.ic_promotion, IsSound);
        this.Show(_item is not null);
        UpdateTime();
    }

    public void OnClick() => E_UIType.SaleUI.Open(E_UIKinds.PopUi, _item!);

    protected override void OnCreate()
    {
        this.Listen(E_EventId.SecondUpdate, UpdateTime);
        this.Listen(E_EventId.SaleBuySuccess, () => this.Hide());
    }

    private static bool IsSound(ZuOPSItem item) =>
        Offers.IsNumber(item.Info(ZuCOPSInfo.price_before))
        && Offers.IsNumber(item.Info(ZuCOPSInfo.percent_off))
        && item.Rewards() is var rewards
        && rewards.All(reward => reward.count > 0)
        && (rewards.Count > 0 || item.RemovesAds);

    private void UpdateTime()
    {
        // A sale whose time has run out goes at once, not when its host is shown again.
        if (_item?.GetEndTime() == 0)
            this.Hide();
        StringHelper.SetText(timeTxMP, _item?.ShortTimeLeft ?? "");
    }
}
