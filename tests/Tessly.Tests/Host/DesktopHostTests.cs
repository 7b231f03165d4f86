/*
 * Runs the desktop host through whole games that Driver boots on a save folder, and checks what
 * the host shows, opens, answers and writes. A case prepares a Save, often with a settings file or
 * object, drives the game by chained calls, and then reads the toast, the card, the fake shell or
 * the SDK's answers. Steps that end in Kill or Restart read the state back afterwards, so the
 * value has to come from disk. One case skips the game and loads mangled settings straight from a
 * temporary folder.
 */
using System.Reflection;
using CsCheck;

namespace Tessly.Tests;

public sealed class DesktopHostTests
{
    [Theory]
    [InlineData("{ \"banner\": ")]
    [InlineData("{ \"banner\": false, \"baner\": false }")]
    [InlineData("{ \"banner\": false, \"links\": null }")]
    [InlineData("{ \"banner\": false, \"redeemCodes\": { \"A\": { \"coin\": -5 } } }")]
    public void BadSettingsAreReportedAndTheDefaultsUsed(string text)
    {
        // Three of the four texts set banner to false next to a fault, and the first is cut off
        // before its value. Reading Banner as true therefore shows that one bad entry drops the
        // whole file, not just that entry.
        using var game = Driver.Boot(Save.New.WithFile(HostSettings.FileName, text)).UntilToast(HostTexts.BadSettings);
        Assert.True(game.Session.Host.Settings.Banner);
    }

    [Fact]
    public void AMangledSettingsFileIsReportedOrRead()
    {
        string folder = Directory.CreateTempSubdirectory("tessly-settings-").FullName;
        // Filling the nested tables gives the mangling below something to hit inside them, such as
        // a coin count or a numeric key.
        string sample = new HostSettings
        {
            Links = new() { Privacy = "https://example.com" },
            RedeemCodes = new() { ["A"] = new(Coin: 5) },
            AdaptiveDifficulty = new() { [60] = 2 },
        }.ToJson();
        string[] scraps = ["", "{", "}", "[", "]", ",", ":", "\"", "null", "-1", "1e99", "true", "//", "\\u0000"];
        try
        {
            // Both ends of the ranges are included, so place can equal the length of the sample,
            // which appends the scrap. The samples overwrite one and the same file, so they have
            // to run on a single thread.
            Gen.Select(Gen.Int[0, sample.Length], Gen.Int[0, 4], Gen.Int[0, scraps.Length - 1].Select(index => scraps[index])).Sample((place, cut, scrap) =>
            {
                // Math.Min keeps Remove inside the text: one character before the end, a cut of 4
                // takes away 1.
                File.WriteAllText(
                    Path.Combine(folder, HostSettings.FileName),
                    sample.Remove(place, Math.Min(cut, sample.Length - place)).Insert(place, scrap));
                var settings = HostSettings.Load(folder, out string? fault);
                // Damage may still leave a readable file, so no fault is a good outcome too. With
                // a fault, the settings must equal the defaults as a whole, compared as JSON text.
                // Load must not throw in either case.
                Assert.True(fault is null || settings.ToJson() == new HostSettings().ToJson(), fault);
            }, threads: 1);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void OnlineValuesAndDifficultyComeFromTheSettings()
    {
        // The comment and the trailing comma are part of the check: a settings file may contain
        // both.
        const string Settings = """
            {
              // Only videos for coins.
              "onlineValues": { "_Config_ZuO_NEW": {
                "OPSITEMLIST": [{ "ID": "v", "STYLE": "video" }], "OPSNODE": [{ "NODE": "v_getCoin", "STRATEGY": "{v=1}" }] } },
              "adaptiveDifficulty": { "60": 2 },
            }
            """;
        using var game = Driver.Start(Save.AtLevel(3).WithFile(HostSettings.FileName, Settings));

        // The strategy of v_getCoin names item v, while v_getKey has no node in these values and
        // so shows nothing.
        Assert.Equal(("v", null), (SdkRig.Shown("v_getCoin"), SdkRig.Shown("v_getKey")));
        // Level 60 has an entry in adaptiveDifficulty and 61 has none; the entry's number comes
        // back as text.
        Assert.Equal((true, false), (VoGameSDK.Confirms(VoCode.AILV_ENABLE, "60"), VoGameSDK.Confirms(VoCode.AILV_ENABLE, "61")));
        Assert.Equal("2", VoGameSDK.Invoke(VoCode.AILV_GET_DIF, "60"));
    }

    [Fact]
    public void TheInvitedUsersUnderTheEmptyKeySurviveAKill()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        // The list arrives as cpt_users and is stored as users. Killing the game before reading
        // makes sure that the stored copy answers, not one in memory.
        game.HostSends(VoCode.DL_SENDER_GET_TASK_STATUS, """{"code":"200","config":{"cpt_users":["ann"]}}""").Kill();
        Assert.Equal("""{"users":["ann"]}""", game.KeyValue(""));
    }

    [Fact]
    public void OnlyWebAndMailLinksLeaveTheGame()
    {
        using var game = Driver.Start(Save.AtLevel(3).WithHost(new() { Links = new() { SupportEmail = "help@example.com" } }));
        // Four of the five addresses must be dropped without an exception, the empty one among
        // them.
        Array.ForEach(["file:///etc/passwd", "/bin/sh", "shell://run/1", "", "https://example.com/a"], VoGameSDK.OPOpenUrl);
        // The verbatim string holds a backslash and an n, which the link turns into a line break,
        // %0A. The & and = are escaped, so that the body cannot add a field of its own. With no
        // recipient given, the support address of the settings is used.
        VoGameSDK.OPMail("", "", "", @"a&bcc=x\nb");

        Assert.Equal(
            ["https://example.com/a", "mailto:help@example.com?subject=&cc=&body=a%26bcc%3Dx%0Ab"],
            game.Shell.OpenedLinks.Select(link => link.OriginalString));
    }

    [Fact]
    public void SharingCopiesTheTextAndIsAnnounced()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        List<string> tasks = [];
        // Collecting the event's arguments lets Assert.Single prove that the share was announced
        // exactly once.
        AdsMgr.Instance.Listen<string>(E_EventId.ShareSuccessCallback, tasks.Add);

        game.Do(() => VoGameSDK.OPShare("Try \"Tessly\"", "")).UntilToast(HostTexts.Copied);
        Assert.Equal(("Try \"Tessly\"", "10001"), (game.Shell.Clipboard, Assert.Single(tasks)));
    }

    [Fact]
    public void ANoticeShowsWhenItIsDue()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        // The notice is due after 100 seconds. At 98 seconds plus two frames it must still be
        // hidden, and UntilToast then runs the remaining time.
        game.Do(() => ZuOPush.Instance.AddNotice("rent", "🥳Rent", "It is due.", 100, "", null))
            .MoveClock(TimeSpan.FromSeconds(98));
        Assert.False(game.Frames(2).IsShown("Toast"));
        // The emoji of the title is missing from the toast's text.
        Assert.Equal("Rent\nIt is due.", game.UntilToast("Rent").TextOf("Toast"));
    }

    [Fact]
    public void WithNoticesSwitchedOffNoneIsScheduled()
    {
        using var game = Driver.Start(Save.AtLevel(3).WithHost(new() { Notices = false }));
        List<string> answers = [];
        // The callback must be told No once, so that the caller learns that nothing was scheduled.
        game.Do(() => ZuOPush.Instance.AddNotice("rent", "Rent", "It is due.", 100, "", answers.Add)).Frames(2);
        // 101 seconds is past the moment at which the notice would have been due.
        Assert.False(game.MoveClock(TimeSpan.FromSeconds(101)).Frames(2).IsShown("Toast"));
        Assert.Equal([VoGameSDK.No], answers);
    }

    [Fact]
    public void QuittingAsksFirstAndSavesTheProfile()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        // Back answers the card with no, and the game goes on; the next line asks again and clicks
        // Yes.
        Assert.False(game.Do(VoGameSDK.AdExitShow).UntilCard<MessageCard>().Back().Session.App.QuitRequested);
        Assert.True(game.Do(VoGameSDK.AdExitShow).UntilCard<MessageCard>().Click("MessageCard/Yes").Session.App.QuitRequested);

        // The play count belongs to the SDK profile. Reading it after Restart shows that closing
        // the game saved it.
        game.Do(VoGameSDK.GamePlaytimes).Restart();
        Assert.Equal(1, ZuDUserData.GetInstance().USER_I_TIMES_PLAY);
    }

    [Fact]
    public void TheChineseEditionsShowTheirPrivacyTextAtTheFirstStartOnly()
    {
        using var game = Driver.Boot(Save.AtLevel(3).On(E_GamePlatform.Korvu)).UntilCard<MessageCard>().UntilMainScene();
        Assert.False(game.Do(game.Session.Quit).IsShown(nameof(MessageCard)));
        // The first session must let go of the save before another boots on the same folder, as a
        // save in use cannot be opened again.
        game.Session.Dispose();

        // Save.New with the old data folder adds no progress of its own, so the absence of the
        // card can come only from what the first run stored.
        using var again = Driver.Boot(Save.New.On(E_GamePlatform.Korvu) with { DataFolder = game.DataFolder });
        Assert.Null(again.Wait(3).HostCard);
    }

    [Fact]
    public void TheAnalyticsFileIsLimitedAndEachLineIsJson()
    {
        using var game = Driver.Boot();
        for (int i = 0; i < 30; i++)
        {
            // Even rounds send valid JSON with a raw line break, odd rounds a long text that is
            // not JSON. Either must end up as one parsable line.
            VoGameSDK.Invoke(VoInternalCode.GA_EVENT, i % 2 == 0 ? "{\n\"a\": 1}" : "\"\n" + new string('x', 100_000));
            Assert.All(game.Analytics, line => Json.Parse<Dictionary<string, object>>(line));
        }

        // A burst that is larger than the whole file.
        for (int i = 0; i < 30; i++)
            VoGameSDK.Invoke(VoInternalCode.GA_EVENT, $"{{\"n\": {i}, \"filler\": \"{new string('x', 100_000)}\"}}");
        // The newest event must survive when older ones are dropped. The space after the colon is
        // gone, as events are written in compact form.
        Assert.Contains("\"n\":29", game.Analytics[^1]);

        // The pattern takes in every analytics file in the folder, and each must be non-empty and
        // within the limit.
        Assert.All(
            new DirectoryInfo(game.DataFolder).GetFiles("analytics*"),
            file => Assert.InRange(file.Length, 1, AnalyticsLog.MostBytes));
    }

    [Fact]
    public void NoRequestOrMessageCrashesOrHangsTheGame()
    {
        using var game = Driver.Start(Save.AtLevel(3));
        // Reflection picks up new codes by itself. The cast expects the public static fields of
        // both tables to be ints.
        var codes = new[] { typeof(VoCode), typeof(VoInternalCode) }
            .SelectMany(table => table.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => (int)field.GetValue(null)!).Append(-1);
        foreach (int code in codes)
        {
            foreach (string text in
                new[] { "", "null", "{", "[1]", "-1", "99999999999999999999", "{\"text\":null,\"KEY\":null}" })
            {
                // Each text goes both ways: as a request of the game to the host, and as a message
                // from the host to the game.
                Assert.NotNull(VoGameSDK.Invoke(code, text));
                game.HostSends(code, text);
                // A card left open would cover the game during the next message, so it is closed
                // first.
                if (game.HostCard is not null)
                    game.Back();
            }
        }

        Assert.Null(game.Settle().HostCard);
    }
}
