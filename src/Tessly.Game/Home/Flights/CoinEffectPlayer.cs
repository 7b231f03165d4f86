namespace Tessly.Game;

/// <summary>Flies a handful of coins to a counter, one flight at a time, and reports each coin's share as it lands.</summary>
public sealed class CoinEffectPlayer : Singleton<CoinEffectPlayer>
{
    private const int CoinsPerFlight = 10;
    private const float CoinSide = 96;
    private const float LaunchInterval = 0.1f;

    /// <summary>How far the coins spread round their start, in world units.</summary>
    private const float Scatter = 1.8f;

    /// <summary>The share of the way to its target that a coin backs off before it leaves.</summary>
    private const float WindUp = 1 / 14f;

    private readonly Stack<Node> _coinPool = [];

    public delegate void CoinEffectCallBack(int coins);

    public bool isPlaying { get; private set; }

    /// <summary>Coins that are in the balance already, but that the counter leaves out until they land.</summary>
    public int CoinsInTheAir { get; private set; }

    /// <summary>
    /// Shows coins that were just credited flying to the home screen's counter. Without the home screen, or during
    /// another flight, the counter simply has them.
    /// </summary>
    public void FlyToCounter(Vector3 start, int coins) => FlyToCounter(start, coins, Window.Of<NewMainUI>().m_CoinIcon.Node);

    /// <summary>The same flight to the picture of any window's counter.</summary>
    public void FlyToCounter(Vector3 start, int coins, Node counter)
    {
        var window = counter.GetAbove<Zu_Component_UI>()!.Node;
        if (counter.IsLive && PlayCoinAnim(window, start, counter.WorldPosition, CoinsPerFlight, coins, 0, Land, Count))
            Count(-coins);

        void Land(int share)
        {
            Sound.Play("pickcoin");
            Count(share);
        }

        void Count(int share)
        {
            CoinsInTheAir -= share;
            E_EventId.CoinChange.Fire();
        }
    }

    /// <summary>Starts a flight between two world positions. The reported amounts add up to its value.</summary>
    /// <param name="oneAction">Gets the share of each coin that lands.</param>
    /// <param name="allAction">Gets what is left over, when the last coin has gone.</param>
    /// <returns>False when there is nothing to fly or a flight is running.</returns>
    public bool PlayCoinAnim(
        Node parent, Vector3 startPosition, Vector3 endPosition, int count, int coinValue, float delay,
        CoinEffectCallBack oneAction, CoinEffectCallBack allAction)
    {
        int sureCount = Math.Min(count, coinValue);
        if (sureCount <= 0 || isPlaying)
            return false;

        isPlaying = true;
        int finished = 0;
        After(delay, () =>
        {
            EffectPlayMgr.Instance.PlayEffect(EffectType.CreateCoin, startPosition);
            for (int i = 0; i < sureCount; i++)
            {
                var coin = TakeCoin(parent);
                PathOf(coin, startPosition, endPosition, () => oneAction(coinValue / sureCount))
                    .Delayed(i * LaunchInterval).OnComplete(() => Finish(coin));
            }
        });
        return true;

        void Finish(Node coin)
        {
            _coinPool.Push(coin.Hidden());
            if (++finished < sureCount)
                return;
            isPlaying = false;
            allAction(coinValue % sureCount);
        }
    }

    private static Sequence PathOf(Node coin, Vector3 start, Vector3 end, Action landed)
    {
        var spot = start + new Vector3(Rng.Decor.Range(-Scatter, Scatter), Rng.Decor.Range(-Scatter, Scatter), 0);
        coin.WorldPosition = start;
        return Tween.Sequence().Eased(Ease.Linear)
            .Then(coin.TweenWorldPosition(spot, 0.3f))
            .With(coin.TweenOpacity(1, 0.3f))
            .Wait(0.1f)
            .Then(coin.TweenWorldPosition(spot + ((spot - end) * WindUp), 0.2f))
            .Then(coin.TweenWorldPosition(end, 0.5f).Eased(Ease.InQuad))
            .Call(landed)
            .Then(coin.Punch(0.4f, 0.2f));
    }

    private Node TakeCoin(Node parent)
    {
        if (!_coinPool.TryPop(out var coin) || coin.IsDestroyed)
            coin = Kit.Icon(Icons.Coin, CoinSide).Named("FlyingCoin").Having(new Canvas(1) { IsRelative = true }).Node;
        parent.AddChild(coin).Scaled(1).Faded(0).Show();
        return coin;
    }
}
