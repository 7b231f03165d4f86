/*
 * Checks sign-in and the account copy of a save, including the choice a player gets when two
 * machines disagree. Drivers that share one account folder stand for machines on the same account,
 * and SignedIn starts such a machine and signs it in. The tests then restart the machines, pick a
 * copy in the conflict window and compare the stored keys and the account file.
 */
namespace Tessly.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test, so no two tests share an account.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("tessly-account-").FullName;

    private string AccountFile => Path.Combine(_folder, "tessly-account.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OneMachineNeverConflictsWithItself()
    {
        using var game = SignedIn(Save.AtLevel(5));
        game.SetKey("a0", 6).Restart().SetKey("a0", 7).Kill();

        Assert.False(game.IsShown(nameof(DataConflictUI)));
        Assert.Contains("\"a0\":\"7\"", File.ReadAllText(AccountFile));
    }

    [Fact]
    public void TakingTheAccountsCopyRestartsWithItAndTheHostIsHeardOnceByEach()
    {
        List<string> noticeAnswers = [];
        int payments = 0;
        void AskAboutNotices() => ZuOPush.Instance.CheckNotice(noticeAnswers.Add);

        // The hub counts each message that has a payload; the dispatcher hands the video's end to the one who pays.
        int MessagesOfAVideo(Driver game)
        {
            // Returns the growth of the counter over one video, so that runs before and after the
            // restart can be compared.
            int before = DataMgr.Instance.GetVideoSuccessCount();
            game.Do(() => Dot.WatchVideo(ZuCOPSNode.v_getCoin, paid => payments += paid ? 1 : 0)).WatchVideo();
            return DataMgr.Instance.GetVideoSuccessCount() - before;
        }

        using (var other = SignedIn(Save.AtLevel(46).With("d3", 4)))
            other.Do(G.RemoveAd).ConfirmPurchase().Restart();
        using var game = SignedIn(Save.AtLevel(31).With("c0", 120)).Do(AskAboutNotices).Frames(2);
        int firstRun = MessagesOfAVideo(game);
        // Back must not close the conflict window; the player has to choose.
        Assert.Matches("Level 46.*Level 31", game.Back().Wait(0.5).TextOf(nameof(DataConflictUI)));

        game.Click("KeepCloud").Frames(2).UntilMainScene().Do(AskAboutNotices).Frames(2);
        // The account's copy replaces the local one as a whole: c0, which only this machine had,
        // is gone and not merged. The key a0 is one less than the level, so level 46 reads 45.
        Assert.Equal(("45", "4", null), (game.KeyValue("a0"), game.KeyValue("d3"), game.KeyValue("c0")));
        Assert.False(game.IsShown(nameof(DataConflictUI)));
        Assert.Equal([VoGameSDK.No, VoGameSDK.No], noticeAnswers);

        // Listeners registered again by the restart without dropping the old ones would raise this
        // number.
        Assert.Equal(firstRun, MessagesOfAVideo(game));
        Assert.Equal((2, 2), (payments, ZuDUserData.GetInstance().USER_I_TIMES_VIDEO));
        // The purchase was made on the other machine and reaches this one through the account.
        game.Do(AdsMgr.Instance.RestorePurchases).UntilToast(HostTexts.Restored);
        Assert.False(game.Restart().IsShown(nameof(DataConflictUI)));
    }

    [Fact]
    public void TheGamePlaysOnAfterTheSettingsHaveBroughtInTheAccountsCopy()
    {
        SignedIn(Save.AtLevel(4).WithCoins(900)).Dispose();
        using var game = Driver.Start(Save.AtLevel(3).WithLosableLevel().WithHost(new() { AccountFolder = _folder }));

        game.Click("Settings").ClickWhenReady("SignIn").ClickWhenReady("KeepCloud").Frames(2).UntilMainScene();
        Assert.Equal([E_UIType.NewMainUI], game.Windows);
        Assert.Equal(("900", "1"), (game.TextOf("NewMainUI/Coin/Count"), game.KeyValue(AppConst.SignAppleState)));

        // The account's level 4 is stored as 3, so one win makes it 4; the local level 3 would
        // have given 3.
        Assert.Equal("4", game.Click("Start").UntilPlaying().WinLevel().GoHome().KeyValue("a0"));
    }

    [Fact]
    public void TheOtherCopyIsKeptUntilThePlayerChoosesTheirOwn()
    {
        using var first = SignedIn(Save.AtLevel(46));
        string untouched = File.ReadAllText(AccountFile);
        using var second = SignedIn(Save.AtLevel(31));
        // Leaving the choice open across a restart neither settles the conflict nor writes to the
        // account file.
        Assert.True(second.Restart().IsShown(nameof(DataConflictUI)));
        Assert.Equal(untouched, File.ReadAllText(AccountFile));

        second.ClickWhenReady("KeepLocal");
        Assert.Equal(("30", false), (second.KeyValue("a0"), second.IsShown(nameof(DataConflictUI))));
        // Now the first machine is the one in conflict, since the account holds level 31 and its
        // own save level 46.
        Assert.Matches("Level 46.*Level 31", first.Restart().TextOf(nameof(DataConflictUI)));
    }

    [Theory]
    [InlineData("{\"Writer\":\"half of a fi")]
    [InlineData("{}")]
    public void SigningInFailsOverAFileThatCannotBeRead(string text)
    {
        File.WriteAllText(AccountFile, text);
        using var game = SignedIn(Save.AtLevel(5));

        Assert.Null(game.KeyValue("Host:SignedIn"));
        game.Restart();
        // The unreadable file must stay as it is, even after a restart, since it may still hold a
        // player's progress.
        Assert.Equal(text, File.ReadAllText(AccountFile));
    }

    /// <summary>
    /// Waits for a tip, which also appears when signing in fails, so reaching the end does not
    /// prove success.
    /// </summary>
    private Driver SignedIn(Save save) => Driver.Start(save.WithHost(new() { AccountFolder = _folder }))
        .Do(() => VoGameSDK.Invoke(VoCode.APPLE_LOGIN)).Until(E_UIType.ShowTipUI);
}
