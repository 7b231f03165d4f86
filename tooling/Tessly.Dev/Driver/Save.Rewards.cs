namespace Tessly.Dev;

public sealed partial record Save
{
    /// <summary>Today's lottery has begun, with some three-star wins counted and some keys in hand.</summary>
    public Save WithLottery(int wins = 0, int keys = 0, int secondsAgo = 0) => With(G.LOTTERY_DATA_TIME, $"{Now:yyyy-M-d}")
        .With(G.LOTTERY_TIME, Now.ToUnixTimeSeconds() - secondsAgo)
        .With(G.LOTTERY_UI_COUNT, wins)
        .With(G.LOTTERY_UI_KEY_COUNT, keys);
}
