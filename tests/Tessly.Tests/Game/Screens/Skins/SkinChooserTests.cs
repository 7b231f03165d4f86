/*
 * Unlocks skins by video in the chooser and checks the tiles, the marks on the cards and what is
 * stored. The chooser opens over a running level, so a new skin can be seen on the board at once.
 * The unlocked list holds places among the cards, while the chosen skin is stored as its SkinType,
 * and the order of the types depends on the platform.
 */
namespace Tessly.Tests;

public sealed class SkinChooserTests
{
    private static DataMgr Data => DataMgr.Instance;

    [Theory]
    [InlineData(E_GamePlatform.GP, SkinType.food, SkinType.mahjong)]
    [InlineData(E_GamePlatform.Korvu, SkinType.mahjong, SkinType.food)]
    public void EverySkinIsEarnedDressesTheBoardAndIsKept(E_GamePlatform platform, SkinType second, SkinType third)
    {
        using var game = Choosing(61, platform);
        foreach (var (position, skin) in ((SkinType[])[second, third, SkinType.emoji, SkinType.poker]).Index())
        {
            // Skin0 is owned from the start, so position 0 belongs to the card Skin1.
            string card = $"Skin{position + 1}";
            game.Click(card).WatchVideo();
            Assert.Same(TileSkin.Of(skin).Look, game.Tile(0).Node.GetAll<Slab>().First().Look);
            Assert.Equal((true, false), (game.IsShown($"{card}/select_img"), game.IsShown($"{card}/Moive")));
        }

        // Poker was won last, so going back to an owned skin shows that the choice is stored apart
        // from the latest unlock.
        game.Click("Skin1").Click("OK").Restart();
        Assert.Equal([0, 1, 2, 3, 4], Data.GetUnLockSkinList());
        Assert.Equal((int)second, Data.GetBlockSkinType());
    }

    [Fact]
    public void AnUnpassedLevelOrACancelledVideoChangesNothing()
    {
        using var game = Choosing(20, E_GamePlatform.GP);
        // Reaching level 20 is not enough, since it has to be passed; the card names the level and
        // no video opens.
        Assert.Equal("Level 20", game.Click("Skin2").Wait(1).TextOf("Skin2"));
        Assert.Null(game.HostCard);

        game.Click("Skin1").CancelVideo();
        Assert.Equal([0], Data.GetUnLockSkinList());
        Assert.Equal((0, true), (Data.GetBlockSkinType(), game.IsShown("Skin0/select_img")));
    }

    /// <summary>
    /// A level is started first because the tests need tiles on a board behind the chooser.
    /// </summary>
    private static Driver Choosing(int level, E_GamePlatform platform) =>
        Driver.Start(Save.Reaching(level).WithPropsMet().WithHomeSeen(level).WithLosableLevel().On(platform))
            .PlayLevel().Settle().Click("Skin").Until(E_UIType.SkinChangeUI);
}
