namespace Tessly.Game;

/// <summary>The coin counter of a window that hands out prizes, and the show that follows a prize that was credited.</summary>
public sealed class PrizeCounter : IHasNode
{
    private readonly Coin _coins = Kit.Balance();

    // It lies exactly over the home screen's counter.
    public PrizeCounter() => _coins.At(Anchor.TopLeft, 630, -92);

    public Node Node => _coins.Node;

    /// <summary>Flies the prize from a node to the counter, if it is coins.</summary>
    public void Collect(DataMgr.ResInfo prize, IHasNode from)
    {
        if (prize.resType == DataMgr.ResType.coin)
            CoinEffectPlayer.Instance.FlyToCounter(from.Node.WorldPosition, prize.count, _coins.Icon.Node);
    }

    /// <summary>Collects the prize and names it in the tip, at a height at which the tip hides nothing.</summary>
    public void Announce(DataMgr.ResInfo prize, IHasNode from, float tipY)
    {
        Collect(prize, from);
        Tool.ShowTips(Node.GetAbove<Zu_Component_UI>()!.Node, (int)prize.resType, prize.count);
        Zu_FrameManager.Instance.tips.At(0, tipY);
    }
}
