/*
 * Checks that DataMgr calls with an id outside its tables log one error, leave the save alone and
 * let the game go on. Each case runs in a full game from Driver, with the cloud and device stores
 * compared before and after the call. The game is then killed and a level is won, to show that
 * nothing harmful was kept.
 */
namespace Tessly.Tests;

public sealed class UnknownIdTests
{
    /// <summary>
    /// The calls are found by name, so that the theory data is plain text which the test runner can
    /// list and show.
    /// </summary>
    private static readonly Dictionary<string, Action<DataMgr>> Calls = new()
    {
        ["SetUnLockSkin(5)"] = data => data.SetUnLockSkin(5, ZuCResGetFrom.video),
        ["AddUnlockHammer(42)"] = data => data.AddUnlockHammer(42),
        ["SetHammerCountByID(-1, 1)"] = data => data.SetHammerCountByID(-1, 1, ZuCResGetFrom.coin),
        ["SetUnLockSkin(-1)"] = data => data.SetUnLockSkin(-1),
        ["AddUnlockHammer(8)"] = data => data.AddUnlockHammer(8),
        ["AddUnlockHammer(-1)"] = data => data.AddUnlockHammer(-1),
        ["SetHammerCountByID(-3, -1)"] = data => data.SetHammerCountByID(-3, -1, to: ZuCResUseTo.levels, otherScene: true),
        ["SetHammerAdvCountByID(-1, 1)"] = data => data.SetHammerAdvCountByID(-1, 1),
        ["RecordWatchAdsCount(-1)"] = data => data.RecordWatchAdsCount((WatchAdsType)(-1), 1, need: 1, propCount: 1),
    };

    public static TheoryData<string> Names => [.. Calls.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnUnknownIdIsLoggedAndChangesNothing(string call)
    {
        using var game = Driver.Start(Save.AtLevel(45).With(AppConst.HammerCountList_Cloud, "1,0,2,"));
        var (cloud, device) = (Keys(game.Session.Save.Cloud), Keys(game.Session.Save.Device));
        // Errors logged while starting are not counted against the call.
        int errors = game.Log.Errors.Count;

        // The frames give delayed effects of the call time to show before the stores are compared.
        game.Do(() => Calls[call](DataMgr.Instance)).Frames();

        Assert.Single(game.Log.Errors.Skip(errors));
        Assert.Equal((cloud, device), (Keys(game.Session.Save.Cloud), Keys(game.Session.Save.Device)));
        Assert.Equal(cloud, Keys(game.Kill().Session.Save.Cloud));
        Assert.Equal(E_UIType.SuccessUI, game.PlayLevel().WinLevel().Top);
    }

    /// <summary>
    /// Joins whole pairs, so a changed value shows as well as a changed key. Sorting keeps the
    /// order of insertion from mattering.
    /// </summary>
    private static string Keys(KeyStore store) => string.Join('\n', store.Values.OrderBy(pair => pair.Key, StringComparer.Ordinal));
}
