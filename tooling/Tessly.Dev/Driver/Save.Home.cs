namespace Tessly.Dev;

// What the home screen starts from.
public sealed partial record Save
{
    public Save WithCoins(int coins) => With(AppConst.CoinCount_Cloud, coins);

    /// <summary>Marks today's daily reward, the level chest that is due at a level, and that chest's guide as seen.</summary>
    public Save WithHomeSeen(int level) => With(G.CUR_DATE_TIME, $"{Now:yyyy-M-d}")
        .With(AppConst.LevelChestGeted_Cloud, level - 1)
        .With(G.GUIDE_ITEM + GuideItemType.LevelBox, 1);

    /// <summary>Leaves some lives, with the next one a whole period away.</summary>
    public Save WithLives(int lives) => With(G.LOVE_COUNT, lives).With(G.RESTORE_LOVE_TIME, Now.ToUnixTimeSeconds());

    /// <summary>Today's lottery has begun, with some three-star wins counted and some keys in hand.</summary>
    public Save WithLottery(int wins = 0, int keys = 0, int secondsAgo = 0) => With(G.LOTTERY_DATA_TIME, $"{Now:yyyy-M-d}")
        .With(G.LOTTERY_TIME, Now.ToUnixTimeSeconds() - secondsAgo)
        .With(G.LOTTERY_UI_COUNT, wins)
        .With(G.LOTTERY_UI_KEY_COUNT, keys);
}
