namespace Tessly.Game;

/// <summary>Leads to the aid offer of a node: a stock of one prop.</summary>
public sealed class Main_AidBtn : Component
{
    private const ZuCOPSNode HomeNode = ZuCOPSNode.ic_promotion_hint;

    private readonly Label timeTxMP = Kit.Label("");
    private readonly Image m_IconImg = Ui.Image(null);
    private ZuOPSItem? m_OpsItem;
    private ZuCOPSNode _node;
    private long _secondsLeft;

    public static Main_AidBtn Create()
    {
        var button = new Main_AidBtn();
        return Kit.SideButton("Aid", button.m_IconImg, button.timeTxMP, button.OnClick, Tone.Go).Add(button);
    }

    public void InitData(ZuCOPSNode node = HomeNode)
    {
        _node = node;
        m_OpsItem = Offers.Find(node, item => item.Rewards() is [_, ..] rewards && rewards.All(reward => reward.count > 0));
        this.Show(m_OpsItem is not null);
        if (m_OpsItem is null)
            return;

        // The keys are outside text: only the name of a resource may become part of a path.
        string key = m_OpsItem.GetItems().Keys.Last(key => Offers.ResourceTypes.Any(type => $"{type}" == key));
        m_IconImg.Picture = AidBundleWindow.PictureOf(Enum.Parse<DataMgr.ResType>(key));
        ShowTime(m_OpsItem);
    }

    public void OnClick() => E_UIType.AidBundleWindow.Open(E_UIKinds.PopUi, m_OpsItem!);

    protected override void OnCreate() => this.Listen(E_EventId.SecondUpdate, UpdateTime);

    private void UpdateTime()
    {
        // The time only grows when the offer was bought and has moved on to its next turn.
        if (m_OpsItem?.GetEndTime() > _secondsLeft)
            InitData(_node);
        else if (m_OpsItem is not null)
            ShowTime(m_OpsItem);
    }

    private void ShowTime(ZuOPSItem item)
    {
        _secondsLeft = item.GetEndTime();
        StringHelper.SetText(timeTxMP, item.ShortTimeLeft);
        // An offer whose time has run out goes at once, not when its host is shown again.
        if (_secondsLeft == 0)
            this.Hide();
    }
}
