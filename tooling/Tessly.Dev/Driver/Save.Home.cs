namespace Tessly.Dev;

public sealed partial record Save
{
    /// <summary>Marks today's daily reward, the level chest that is due at a level, and that chest's guide as seen.</summary>
    public Save WithHomeSeen(int level) => With(G.CUR_DATE_TIME, $"{Now:yyyy-M-d}")
        .With(AppConst.LevelChestGeted_Cloud, level - 1)
        .With(G.GUIDE_ITEM + GuideItemType.LevelBox, 1);

    /// <summary>Leaves some lives, with the next one a whole period away.</summary>
    public Save WithLives(int lives) => With(G.LOVE_COUNT, lives).With(G.RESTORE_LOVE_TIME, Now.ToUnixTimeSeconds());
}
