/*
 * Checks which changes of a running game survive a kill, a normal close, a move to the background
 * or a damaged save. Each case changes state through the game's own managers, ends the session
 * with Kill, Restart or Dispose, and reads the state back from the next run or from SaveFile
 * directly. The rule behind the expected values is that a finished frame is committed as a whole,
 * while a change made after it is lost in a kill but kept by closing.
 */
namespace Tessly.Tests;

/// <summary>The save as a whole game uses it.</summary>
public sealed class SessionSaveTests
{
    [Fact]
    public void AKillKeepsEarlierFramesAndClosingKeepsEverything()
    {
        using var game = Driver.Start(Save.AtLevel(2));
        DataMgr.Instance.SetHammerCountByID(2, 3);
        DataMgr.Instance.SetAudioState(0);
        // Frames finishes the frame that holds 3 hammers and the audio state. The 10 is set after
        // it and no frame ends before the kill, so 3 comes back.
        game.Frames().Do(() => DataMgr.Instance.SetHammerCountByID(2, 10)).Kill();
        Assert.Equal((3, 0), (DataMgr.Instance.GetHammerCountByID(2), DataMgr.Instance.GetAudioState()));

        // Here no frame is run on purpose: Restart closes the game in order, and that alone must
        // save the money.
        game.Do(() => G.AddMoney("25")).Restart();
        Assert.Equal("25", Zu_LocalData.GetInstance().curMoneyCount);
    }

    [Fact]
    public void AKillKeepsTheSdkProfileWithTheRestOfItsFrame()
    {
        using var game = Driver.Start(Save.AtLevel(12));
        Assert.Equal("1d 23h 59m", game.Wait(2).Click("Sale").Until(E_UIType.SaleUI).TextOf("OfferClock"));
        // Watching the video changes both the SDK's count of videos and the game's coins, which
        // must reach the disk together.
        game.Back().Until(E_UIType.NewMainUI).Open(E_UIType.GetCoinByAdUI).Click("Video").WatchVideo();
        int coins = DataMgr.Instance.GetCoinCount();

        // The clock moves on five hours while the game is down, so the offer falls from 1d 23h 59m
        // to 1d 18h 59m. Its end must have been saved, not its remaining time.
        game.Kill(TimeSpan.FromHours(5));
        Assert.Equal((1, coins), (ZuDUserData.GetInstance().USER_I_TIMES_VIDEO, DataMgr.Instance.GetCoinCount()));
        Assert.Equal("1d 18h 59m", game.Wait(2).Click("Sale").Until(E_UIType.SaleUI).TextOf("OfferClock"));
    }

    [Fact]
    public void GoingToTheBackgroundSavesTheTownBeforeAKill()
    {
        // Both the hub and the frame manager save the town's record then.
        using var game = Driver.Start(Save.AtLevel(2));
        game.Do(() => G.AddMoney("25")).Frames().Minimise().Kill();
        Assert.Equal("25", Zu_LocalData.GetInstance().curMoneyCount);
    }

    [Fact]
    public void EveryCloudKeyThatTheGameWritesIsOnDisk()
    {
        // The pattern matches texts of exactly two characters, a letter from a to d and a digit:
        // a0 passes, while A0 and a10 do not.
        string[] keys =
        [
            .. typeof(AppConst).GetFields().Select(field => field.GetValue(null)).OfType<string>()
                .Where(key => key is [>= 'a' and <= 'd', >= '0' and <= '9']),
        ];
        // The fixed count keeps the case from passing on an empty or shortened list. Adding or
        // removing such a key means changing it.
        Assert.Equal(35, keys.Length);

        using var game = Driver.Start(Save.AtLevel(2));
        game.Do(() => Array.ForEach(keys, key => DataMgr.Instance.SetIntData(key, "", 1))).Frames();
        // The session has to release the save before this case can open the file itself.
        game.Session.Dispose();

        using var save = SaveFile.Open(game.DataFolder);
        Assert.All(keys, key => Assert.Equal("1", save.Cloud[key]));
    }

    [Fact]
    public void AGameWhoseSaveIsDamagedStartsFromItsCopyAndSaysSo()
    {
        using var game = Driver.Start(Save.AtLevel(2).WithCoins(70));
        game.Session.Dispose();
        // The file is overwritten after closing, so that the old session cannot write a good one
        // over it.
        File.WriteAllText(Path.Combine(game.DataFolder, SaveFile.FileName), "damaged");
        game.Kill();

        Assert.Equal(70, DataMgr.Instance.GetCoinCount());
        // The player may be told by a warning in the log or by a text on screen; either will do.
        Assert.Contains(SaveTrouble.Restored.Describe(Edition.Current), game.Log.Warnings.Concat(game.ShownTexts));
    }

    [Theory]
    [InlineData("{\"broken")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("9223372036854775807")]
    public void TheGameStartsWhateverItsKeysHold(string damage)
    {
        using var game = Driver.Start(Save.AtLevel(2));
        var save = game.Session.Save;
        // Names come from both registries. The loop below copies the device keys to a list first,
        // because it adds keys to that same store as it goes.
        var named = ((Type[])[typeof(AppConst), typeof(G)]).SelectMany(registry => registry.GetFields());

        // The keys with a name in the registries, and those that the first run wrote.
        foreach (string key in named.Select(field => field.GetValue(null)).OfType<string>().Concat([.. save.Device.Values.Keys]))
            save.Device[key] = save.Cloud[key] = damage;
        // The damage must be on disk before the kill, or the next start would read the sound
        // values.
        Assert.True(save.Commit());

        // The driver fails on any exception and on input that stays masked. The second start is past the tutorial level.
        game.Kill().Wait(2).SetKey("a0", 30).Kill().Wait(2);
    }
}
