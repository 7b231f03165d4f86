/*
 * Checks the services beneath the SDK layer: the parsers for brace groups, conditions, weighted
 * picks, date arithmetic, JSON writing, notices and invites. Example tables fix the exact rules,
 * while generated samples check that written lists read back unchanged and that broken ones do not
 * throw. The rig is built anew for each test, and calls to singletons work on the state it sets
 * up.
 */
using CsCheck;

namespace Tessly.Tests;

public sealed class SdkServiceTests
{
    private readonly SdkRig _sdk = new();

    /// <summary>
    /// Spaces around keys and values are trimmed, and the first equals sign divides them. A group
    /// without a key or equals sign is dropped alone, but a repeated key or text outside the braces
    /// empties the whole list.
    /// </summary>
    [Theory]
    [InlineData(" {a=1},{ b = 2 } ", "a:1 b:2")]
    [InlineData("{a=},{=1},{b},{c=x=y}", "a: c:x=y")]
    [InlineData("{a=1},{a=2}", "")]
    [InlineData("x}{a=1}", "")]
    public void KeyValueGroupsAreRead(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', ZuUtil.ParseDic(text).Select(group => $"{group.Key}:{group.Value}")));

    /// <summary>
    /// The samples share one rig, so they run on a single thread, and each makes the rig's app
    /// current first.
    /// </summary>
    [Fact]
    public void WrittenGroupsAreReadBackInTheirOrder() =>
        Gen.Select(Name, Gen.String[Gen.Char["ab09._-"], 0, 6], Gen.Int[-3, 3]).List[0, 6].Sample(groups =>
        {
            _sdk.App.MakeCurrent();
            // A repeated key would empty the list, so the generated keys are made unique.
            var unique = groups.DistinctBy(group => group.Item1).ToList();
            string values = string.Join(',', unique.Select(group => $"{{ {group.Item1} = {group.Item2} }}"));
            string conditions = string.Join(',', unique.Select(group => $"{{{group.Item1}{Operator(group.Item3)}{group.Item2}}}"));

            Assert.Equal(unique.Select(group => (group.Item1, group.Item2)), ZuUtil.ParseDic($" {values} ").Select(Pair));
            Assert.Equal(
                unique.Select(group => (group.Item1, Operator(group.Item3), group.Item2)),
                ZuUtil.ParseMathDic(conditions).Select(test => (test.Key, test.Value.SYMBOL, test.Value.VALUE)));
        }, threads: 1);

    /// <summary>
    /// Nothing is asserted about results; returning at all is the test. The alphabet favours
    /// delimiters, operators and the letters of jump, so that samples come close to valid lists.
    /// </summary>
    [Fact]
    public void NoMangledListCrashesOrHangsTheEngine() => Gen.String[Gen.Char["{}=,<>!- jump01a"], 0, 40].Sample(text =>
    {
        _sdk.App.MakeCurrent();
        var persona = ZuOPersona.Instance;
        _ = (ZuUtil.ParseDic(text), ZuUtil.ParseMathDic(text), ZuUtil.getWeightItem(ZuUtil.ParseDic(text)));
        _ = (persona.AnalyzingCondition(text), persona.AnalyzingCalculation("n", text), new ZuOPSNode().AnalyzingStrategy(text));
    }, threads: 1);

    /// <summary>
    /// The set-up gives a highest level of 5, 70 coins, one purchase and one tag. An empty
    /// condition holds. The last two cases fail although their tests are true in themselves,
    /// because a repeated key or a trailing comma makes the list unreadable.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{maxLv>=5},{maxLv2<1},{openTimes=1}", true)]
    [InlineData("{maxLv>5}", false)]
    [InlineData("{maxLv!=5}", false)]
    [InlineData("{iapAmount>0},{coin<=70}", true)]
    [InlineData("{installDate<20260305}", true)]
    [InlineData("{TAG=x_ACTION_BUY}", true)]
    [InlineData("{TAG!=x_ACTION_BUY}", false)]
    [InlineData("{maxLv>1},{maxLv<9}", false)]
    [InlineData("{maxLv>1},", false)]
    public void ConditionsTestThePersona(string condition, bool holds)
    {
        ZuDEvent.Instance.lvStart(5);
        ZuDEvent.Instance.resGet(ZuCResType.coin, ZuCResGetFrom.video, 20, 70);
        ZuUIAP.Instance.UpdateIapTimes("0.99");
        VoGameSDK.SetTagByActionBuy("x");
        Assert.Equal(holds, ZuOPersona.Instance.AnalyzingCondition(condition));
    }

    /// <summary>
    /// Forty draws must show each item that can be drawn. Zero and negative weights are left out,
    /// two weights of 2147483647 add up beyond an int and must still work, and a weight that is no
    /// number spoils the whole pick.
    /// </summary>
    [Theory]
    [InlineData("{x=0},{y=3},{z=-4}", "y")]
    [InlineData("{x=1},{y=1}", "x y")]
    [InlineData("{x=2147483647},{y=2147483647}", "x y")]
    [InlineData("{x=-5},{y=0}", "")]
    [InlineData("{x=1},{y=many}", "")]
    public void AWeightedPickDrawsOnlyWhatHasWeight(string weights, string drawn) => Assert.Equal(
        drawn,
        string.Join(' ', Enumerable.Range(0, 40).Select(_ => ZuUtil.getWeightItem(ZuUtil.ParseDic(weights))).Distinct().Order()));

    /// <summary>
    /// Halves go to the even neighbour: 12 hours are 0.5 days and give 0, while 36 hours are 1.5
    /// and give 2.
    /// </summary>
    [Theory]
    [InlineData(12.0, 0)]
    [InlineData(12.01, 1)]
    [InlineData(36.0, 2)]
    public void ADistanceInDaysIsRoundedToEven(double hours, int days)
    {
        long moment = ZuUTime.Instance.DataToTimestamp("20260304") + (long)(hours * 3600);
        Assert.Equal(days, ZuUTime.Instance.GetDistanceDay(20260304, moment));
    }

    [Fact]
    public void WeeksRunFromSundayInLocalTime()
    {
        // 08:00 UTC on Wednesday is 22:00 on Tuesday at ten hours behind, so both date and weekday
        // fall back by one.
        _ = new SdkRig(now: SdkRig.Morning.ToOffset(TimeSpan.FromHours(-10)));
        var time = ZuUTime.Instance;
        long now = time.GetUTCTime();
        Assert.Equal((20260303, 2, 22), (time.GetCurrentDate(now), time.ToWeek(now), time.ToHour(now)));
        Assert.Equal("2026/03/01 09:00:00", time.TimestampToDateString(time.GetTimeStampByWeekAndHour(now, 0, 9)));
        // Day 6 is Saturday, 7 March. Hour 30 is capped at 24, which gives midnight and not 06:00
        // on the 8th.
        Assert.Equal("2026/03/08 00:00:00", time.TimestampToDateString(time.GetTimeStampByWeekAndHour(now, 6, 30)));
    }

    [Fact]
    public void PayloadsEscapeOutsideTextAndLeaveOrdinaryTextAlone()
    {
        DeepLinkMgr.Instance.UpdateCDKeyStatus("礼物 <1>");
        DeepLinkMgr.Instance.UpdateCDKeyStatus("a\",\"b\\");
        // The mail text arrives with its line breaks already written as a backslash and an n, and
        // these must not be escaped again.
        VoGameSDK.OPMail("", "", "", @"\n--\nID");

        Assert.Equal(
            ["""{"cdKey":"礼物 <1>","isConsume":"true"}""", """{"cdKey":"a\",\"b\\","isConsume":"true"}"""],
            _sdk.Sent(VoCode.UT_UPDATE_CD_KEY_STATUS));
        Assert.EndsWith(@"""text"":""\n--\nID""}", _sdk.Sent(VoInternalCode.OP_MAIL)[0]);
    }

    [Fact]
    public void TheJsonWriterKnowsNumbersMapsAndRawMembers()
    {
        Dictionary<string, object> record = new()
        {
            ["n"] = 5,
            ["f"] = 0.5f,
            ["t"] = "5",
            ["raw"] = "[1]",
            ["map"] = new Dictionary<string, string> { ["k"] = "v" },
        };
        // The string "5" stays quoted while the number does not. A string named in the second
        // argument is inserted as it stands, so it has to be valid JSON itself.
        Assert.Equal("""{"n":5,"f":0.5,"t":"5","raw":[1],"map":{"k":"v"}}""", ZuUtil.GetJsonByHashtable(record, ["raw", "map"]));
    }

    [Fact]
    public void ANoticeIsCheckedAndAnsweredOnce()
    {
        List<string> answers = [];
        // A delay of 60 seconds is refused without an answer, and 61 is the first accepted.
        ZuOPush.Instance.AddNotice("id", "title", "body", 60, "true", answers.Add);
        Assert.Empty(_sdk.Sent(VoInternalCode.PUSH_ADD_NOTICE));

        ZuOPush.Instance.AddNotice("id", "title", "body", 61, "true", answers.Add);
        SdkRig.Hear("2048,false", "2050,true", "2050,again");
        Assert.Equal(["true"], answers);
    }

    [Fact]
    public void AnInviteIsRecordedOnceAndReportedUntilItIsConfirmed()
    {
        static string Link(string user) => $$"""5632,{"type":"00","user_id":"{{user}}","task_id":"7","error":""}""";
        // The repeated link and the one with a null type must leave no record.
        SdkRig.Hear(Link("ann"), Link("ann"), Link("bob"), "5632,{\"type\":null}");

        DeepLinkMgr.Instance.FinishedTask("7");
        // One confirmation settles bob, the last one reported, so the second call reports ann
        // alone.
        SdkRig.Hear("5637,200");
        DeepLinkMgr.Instance.FinishedTask("7");

        var reported = _sdk.Sent(VoCode.DL_RECIPIENT_UPDATE_TASK).Select(Json.Parse<Dictionary<string, string>>);
        Assert.Equal(["ann", "bob", "ann"], reported.Select(update => update["recipient_id"]));
        SdkRig.Hear("""5635,{"code":"200","config":{"cpt_users":["cy","","cy"]}}""");
        Assert.Equal("""{"users":["cy"]}""", _sdk.Device[""]);
    }

    private static Gen<string> Name => Gen.String[Gen.Char["abcXYZ_"], 1, 6];

    /// <summary>
    /// The generator gives -3 to 3, so both 2 and 3 fall through to the equals sign.
    /// </summary>
    private static string Operator(int index) => index switch { -3 => ">=", -2 => "<=", -1 => "!=", 0 => ">", 1 => "<", _ => "=" };

    private static (string, string) Pair(KeyValuePair<string, string> group) => (group.Key, group.Value);
}
