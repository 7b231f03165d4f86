/*
 * Checks how live-ops records decide which item a node offers, and when an offer expires, returns
 * or is held back. Most tests build a small configuration from Items plus their own records
 * through Start, then ask the node by way of SdkRig.Shown, which also reports the item as shown
 * and so affects timed offers. Others use the packaged configuration by giving no online text.
 * Time moves by the rig's clock, and the limits on shows are checked across rigs that share a
 * device.
 */
namespace Tessly.Tests;

public sealed class LiveOpsTests
{
    /// <summary>
    /// The sale runs for 3600 s in every 86400 s and leaves a tag when it ends. The fair runs once
    /// for 60 s, between its two dates.
    /// </summary>
    private const string Items = """
        {'ID':'a','STYLE':'video'},{'ID':'b','STYLE':'video'},{'ID':'ad','STYLE':'ngs'},
        {'ID':'sale','STYLE':'promotion','LOOP_TYPE':'Normal','TIME':'3600','TIME_LOOP':'86400','TAG':'{ACTION_SHOWOVER=1}'},
        {'ID':'fair','STYLE':'promotion','LOOP_TYPE':'LimitStart_noLoop','TIME':'60',
         'TIME_START':'20260305','TIME_END':'20260306'}
        """;

    /// <summary>
    /// In order: a negative weight is not drawn; a failed condition passes to the node's next
    /// record; jump or an unknown item ends the search with nothing, so the next record is not
    /// tried. A glPart node goes first, falls back to the node's own strategy if it has none, but
    /// blocks it if its condition fails. defaultFill steps in when no item has weight. The gap and
    /// initial counts hold back the first request.
    /// </summary>
    [Theory]
    [InlineData("{'NODE':'m,n','STRATEGY':'{a=-1},{b=1}'}", "b")]
    [InlineData("{'NODE':'n','CONDITION':'{maxLv>3}','STRATEGY':'{a=1}'},{'NODE':'n','STRATEGY':'{b=1}'}", "b")]
    [InlineData("{'NODE':'n','STRATEGY':'{a=99},{jump=1}'},{'NODE':'n','STRATEGY':'{b=1}'}", null)]
    [InlineData("{'NODE':'n','STRATEGY':'{unknown=1}'},{'NODE':'n','STRATEGY':'{b=1}'}", null)]
    [InlineData("{'NODE':'n','CALCULATION':'{glPart=m}','STRATEGY':'{a=1}'},{'NODE':'m','STRATEGY':'{b=1}'}", "b")]
    [InlineData("{'NODE':'n','CALCULATION':'{glPart=m}','STRATEGY':'{a=1}'},{'NODE':'m'}", "a")]
    [InlineData("{'NODE':'n','CALCULATION':'{glPart=m}','STRATEGY':'{a=1}'},{'NODE':'m','CONDITION':'{day>9}'}", null)]
    [InlineData("{'NODE':'n','CALCULATION':'{defaultFill=m}','STRATEGY':'{a=0}'},{'NODE':'m','STRATEGY':'{b=1}'}", "b")]
    [InlineData("{'NODE':'n','CALCULATION':'{hitGapTimes=2},{initTimes=1}','STRATEGY':'{a=1}'}", null)]
    public void ANodeDecidesByItsRecords(string records, string? expected)
    {
        var sdk = Start(records);
        Assert.Equal(expected, SdkRig.Shown("n"));
        Assert.Empty(sdk.Complaints);
    }

    /// <summary>
    /// In order: two nodes that refer to each other, a reference to no node, a limit that is no
    /// number, an item listed twice and a fractional weight. Each must end in a warning and null,
    /// not in an endless search or an exception.
    /// </summary>
    [Theory]
    [InlineData("{'NODE':'n','CALCULATION':'{glPart=m}','STRATEGY':'{a=1}'},{'NODE':'m','CALCULATION':'{defaultFill=n}'}")]
    [InlineData("{'NODE':'n','CALCULATION':'{defaultFill=nowhere}'}")]
    [InlineData("{'NODE':'n','CALCULATION':'{maxTimes=few}','STRATEGY':'{a=1}'}")]
    [InlineData("{'NODE':'n','STRATEGY':'{a=1},{a=2}'}")]
    [InlineData("{'NODE':'n','STRATEGY':'{a=1.5}'}")]
    public void ABadRecordWarnsAndYieldsNothing(string records)
    {
        var sdk = Start(records);
        Assert.Null(SdkRig.Shown("n"));
        Assert.NotEmpty(sdk.Complaints);
    }

    /// <summary>
    /// Text that cannot be parsed, a null record and a null node name each reject the online text
    /// as a whole, with one complaint.
    /// </summary>
    [Theory]
    [InlineData("{'OPSNODE':[")]
    [InlineData("{'OPSNODE':[null]}")]
    [InlineData("{'OPSNODE':[{'NODE':null}]}")]
    public void ABadOnlineTextGivesWayToThePackagedOne(string online)
    {
        var sdk = new SdkRig(online);
        Assert.Equal("video", SdkRig.Shown("v_getCoin"));
        Assert.Single(sdk.Complaints);
    }

    [Theory]
    [InlineData(E_GamePlatform.GP)]
    [InlineData(E_GamePlatform.IOS_CN)]
    public void ANewInstallHasEveryVideoOfferAndProduct(E_GamePlatform platform)
    {
        _ = new SdkRig(edition: new Edition(platform));
        var config = ZuOPStrategy.Instance;
        foreach (string node in Enum.GetNames<ZuCOPSNode>().Where(name => name.StartsWith("v_") || name.StartsWith("ic_")))
        {
            var item = VoGameSDK.OPSGetItem(node)?.m_ZuOPSItemModel;
            // The empty fallbacks turn a missing item into a failed assertion that names the node,
            // instead of an exception.
            Assert.True(item?.STYLE == "video" || config.GetIapModel(item?.TYPE ?? "", item?.PRICE ?? "") is not null, node);
        }

        // Each pack has two prices, and both must lead to a product id, whichever platform the
        // player is on.
        var packs = Json.Parse<List<Dictionary<string, object>>>(Resources.ReadText("Configs/ShopItemDataConfig")!);
        var prices = packs.SelectMany(pack => new[] { $"{pack["price"]}", $"{pack["price_CN"]}" });
        Assert.All(prices, price => Assert.NotEmpty(config.GetBuyID(config.GetIapModel("inApp", price))!));
        Assert.All(
            ["1.99", "2"], price => Assert.True(ZuUIAP.RemovesAds(config.GetIapModel("inAppUnConsume", price)!.RESTORE_ITEM)));
    }

    [Fact]
    public void ASaleExpiresAndReturnsWithTheClock()
    {
        var sdk = Start("{'NODE':'n','STRATEGY':'{sale=1}'}");
        // Showing the sale starts its hour, so 600 s are left after 3000.
        SdkRig.Shown("n");
        var sale = VoGameSDK.OPSGetItem("n")!;
        sdk.Clock.Move(TimeSpan.FromSeconds(3000));
        Assert.Equal(600, sale.GetEndTime());

        sdk.Clock.Move(TimeSpan.FromSeconds(601));
        Assert.Equal(0, sale.GetEndTime());
        Assert.Null(SdkRig.Shown("n"));
        Assert.True(ZuOPersona.Instance.IsContainsTag("sale_ACTION_SHOWOVER"));

        // This brings the total to exactly 86400 s since the first showing, the start of the next
        // loop. Shown is evaluated before GetEndTime, and the item object fetched in the first
        // loop must report the new 3600 s.
        sdk.Clock.Move(TimeSpan.FromSeconds(86400 - 3601));
        Assert.Equal(("sale", 3600), (SdkRig.Shown("n"), sale.GetEndTime()));
    }

    [Fact]
    public void ALimitedOfferShowsOnceBetweenItsDates()
    {
        var sdk = Start("{'NODE':'n','STRATEGY':'{fair=1}'}");
        Assert.Null(SdkRig.Shown("n"));
        // The clock starts on 4 March at 08:00, so one day later lies within the dates. After 61 s
        // more the date still fits, but the single run of 60 s is over.
        sdk.Clock.Move(TimeSpan.FromDays(1));
        Assert.Equal("fair", SdkRig.Shown("n"));
        sdk.Clock.Move(TimeSpan.FromSeconds(61));
        Assert.Null(SdkRig.Shown("n"));
    }

    [Fact]
    public void TheStarterSaleGivesWayToWeekendsAndBoughtOffersRest()
    {
        var sdk = new SdkRig();
        SdkRig.Buy("ic_promotion");
        SdkRig.Buy("ic_piggy");
        Assert.Equal((null, null), (SdkRig.Shown("ic_promotion"), SdkRig.Shown("ic_piggy")));

        sdk.Clock.Move(TimeSpan.FromDays(2));
        Assert.Equal(("weekend", "piggy"), (SdkRig.Shown("ic_promotion"), SdkRig.Shown("ic_piggy")));
        // Two days after Wednesday 08:00 is Friday 08:00, and 40 hours more reach midnight at the
        // end of Saturday.
        Assert.Equal(40 * 3600, VoGameSDK.OPSGetItem("ic_promotion")!.GetEndTime());
        SdkRig.Buy("ic_promotion");

        // Six days on is a Thursday, outside the weekend offer; the next day is Friday again, and
        // last week's purchase no longer holds the offer back.
        sdk.Clock.Move(TimeSpan.FromDays(6));
        Assert.Null(SdkRig.Shown("ic_promotion"));
        sdk.Clock.Move(TimeSpan.FromDays(1));
        Assert.Equal("weekend", SdkRig.Shown("ic_promotion"));
    }

    [Fact]
    public void ShowsAreLimitedByTimeAndByTheDay()
    {
        const string Records = "{'NODE':'n','CALCULATION':'{maxTimes=2},{cdSeconds=60}','STRATEGY':'{ad=1}'}";
        var sdk = Start(Records);
        // At 59 s the 60 s pause still refuses the show, and at 60 s it is allowed. The last step
        // is past the pause too, but two shows are the day's limit. Messages heard after a refused
        // show must not count.
        foreach (var (secondsLater, shows) in new[] { (0, 1), (59, 1), (1, 2), (60, 2) })
        {
            sdk.Clock.Move(TimeSpan.FromSeconds(secondsLater));
            VoGameSDK.AdNgsShow("n");
            SdkRig.Hear("1282,show", "1282,success");
            Assert.Equal(shows, SdkRig.Profile.USER_I_TIMES_NGS);
        }

        // The next rigs read the count from the device, so it has to be written first. At 17:00
        // the limit still holds; on the next date it is lifted.
        SdkRig.Profile.Save();
        Start(Records, sdk.Device, SdkRig.Morning.AddHours(9));
        Assert.Null(VoGameSDK.OPSGetItem("n"));
        Start(Records, sdk.Device, SdkRig.Morning.AddDays(1));
        Assert.NotNull(VoGameSDK.OPSGetItem("n"));
    }

    [Fact]
    public void NoMangledConfigurationOrMessageCrashesTheLayer()
    {
        string packaged = ResourceLibrary.Packaged.ReadText(ZuOPStrategy.PackagedPath)!;
        string[] scraps = ["", "{", "}", ",", "=", "-", "9999999999", "2147483647", "jump", "\"", "null", "{glPart=ic_piggy}"];
        int[] codes = [260, 261, 275, 276, 277, 1282, 1284, 1537, 1538, 5632, 5635, 5636, 5637];
        // A fixed seed repeats the same 400 rounds, so a failure can be reproduced.
        var random = new Random(1);

        for (int round = 0; round < 400; round++)
        {
            // The edit starts at the item list and stays clear of the end, so removing up to two
            // characters cannot run past the text.
            int place = random.Next(packaged.IndexOf("OPSITEMLIST"), packaged.Length - 3);
            var sdk = new SdkRig(packaged.Remove(place, random.Next(3)).Insert(place, random.Pick(scraps)));
            foreach (string node in
                new[] { "ic_promotion", "ic_piggy", "v_getCoin", "n_lvStart", "ic_promotion", "ic_promotion" })
            {
                int endings = 0;
                SdkRig.Shown(node);
                VoGameSDK.OPSActionClick(VoGameSDK.OPSGetItem(node), _ => endings++);
                SdkRig.Hear([.. random.GetItems(codes, 5).Select(code => $"{code},{random.Pick(scraps)}")]);
                // Outlasting the patience ends requests that the random messages left open. The
                // callback must have run exactly once, whether by refusal, answer or timeout.
                sdk.Play(PendingRequests.Patience + 1);
                // Six steps of 14 hours carry the repeated ic_promotion from Wednesday into Friday
                // and Saturday, so its weekday and weekend choices are both met.
                sdk.Clock.Move(TimeSpan.FromHours(14));
                Assert.Equal(1, endings);
            }
        }
    }

    private static SdkRig Start(string records, KeyStore? device = null, DateTimeOffset? now = null) =>
        new($"{{'OPSITEMLIST':[{Items}],'OPSNODE':[{records}]}}", device, now);
}
