/*
 * Checks the player data kept by DataMgr: balances, unlocks, daily limits, syncing and damaged
 * values. Tests put raw strings into the rig's Cloud or into DeviceStore, call DataMgr, and then
 * read both the typed getters and the stored strings, so the storage format is fixed as well. The
 * rig also supplies the clock through Now, and records events and reports in Trail and errors in
 * Errors.
 */
using System.Text.Json.Nodes;

namespace Tessly.Tests;

public sealed class DataMgrTests
{
    private readonly DataRig _rig = new();

    private DataMgr Data => _rig.Data;

    [Fact]
    public void AChangeIsAnnouncedAndReportedWithItsBalance()
    {
        _rig.Cloud["b5"] = "30";
        _rig.Cloud["d0"] = "1,0,";
        _rig.Watch(E_EventId.CoinChange);
        _rig.Watch(E_EventId.IDataChangeEvent);
        _rig.Watch(E_EventId.HammerCountChangeEvent);

        // Coins may go below zero: 30 - 50 is stored and reported as -20.
        Data.SetCoinCount(-50, to: ZuCResUseTo.buyUndo);
        Data.AddRes(DataMgr.ResType.shuffle, 3, ZuCResGetFrom.video);
        Data.SetHammerCountByID(5, 2, ZuCResGetFrom.coin);
        // Hammers stop at zero, so 1 - 9 is stored as 0, and this call leaves no step in the
        // trail. Neither does the next one, which takes a hint from an empty stock.
        Data.SetHammerCountByID(0, -9, otherScene: true);
        Data.SetHintPropCount(-1, ZuCResGetFrom.video);

        // The order matters. Coins are reported before they are announced, whereas a hammer change
        // is announced first, then reported, then followed by the general change event.
        Assert.Equal(
            [
                "resUse coin buyUndo -50 -20", "CoinChange", "IDataChangeEvent", "resGet shuffle video 3 3",
                "HammerCountChangeEvent 5", "resGet brick coin 2 2", "IDataChangeEvent",
            ],
            _rig.Trail.Where(step => step.Code is -1 or VoInternalCode.GA_EVENT).Select(Describe));
        // Giving two hammers to id 5 pads the stored list with zeros up to that index.
        Assert.Equal(("-20", "3", "0,0,0,0,0,2,"), (_rig.Cloud["b5"], _rig.Cloud["a5"], _rig.Cloud["d0"]));
    }

    [Fact]
    public void VideosTurnIntoPropsAndHammersWithTheRestKept()
    {
        _rig.Cloud["d2"] = "0,5,";
        // Five stored videos plus two make 7. At three per exchange that is two exchanges of two
        // props, 4 hints, with 1 video left over.
        Data.RecordWatchAdsCount(WatchAdsType.Prop_Hint, 2, need: 3, propCount: 2);
        // A need of zero means no exchange: the four videos are just added up and no prop is
        // given.
        Data.RecordWatchAdsCount(WatchAdsType.Prop_Lightning, 4, need: 0, propCount: 2);
        Assert.Equal((4, 0, "0,1,0,4,"), (Data.GetHintPropCount(), Data.GetLightningPropCount(), _rig.Cloud["d2"]));

        // Enough videos for three hammers and one more. The conversion must give exactly three,
        // keep the odd video and leave GetHammerCount at 0.
        _rig.Cloud["b9"] = $"{(3 * Data.GetHammerConfig().GetInfoByID(0).CostAdv) + 1}";
        Data.HammerPropConver();
        Assert.Equal((3, 1, 0), (Data.GetHammerCountByID(0), Data.GetHammerAdvCountByID(0), Data.GetHammerCount()));
    }

    [Fact]
    public void UnlocksAndChestsCountOnce()
    {
        // The second pass repeats the same calls and must change nothing, neither the hammer count
        // nor the lists.
        for (int time = 0; time < 2; time++)
        {
            Data.AddUnlockHammer(3);
            Data.SetUnLockSkin(1);
            Data.AddLevelChestGet(9);
            Data.AddLevelChestGet(19);
            Data.UpdateBuyedGiftHistory(600);
        }

        Data.RemoveLevelChestGet(9);
        // Chest 29 was never added, so removing it must leave the list and the chest reported by
        // GetedLevelChest as they are.
        Data.RemoveLevelChestGet(29);
        Assert.Equal(
            (3, Data.GetHammerConfig().GetInfoByID(3).UnlockCount),
            (Data.GetHammerSelectUse(), Data.GetHammerCountByID(3)));
        Assert.Equal("""{"skins":[0,1]}""", DeviceStore.GetString("UnLockSkinList"));
        Assert.Equal(("""{"chests":[19]}""", 9), (DeviceStore.GetString("LevelChestGetList"), Data.GetedLevelChest()));
        Assert.Equal("2", DeviceStore.GetString("BuyedGiftList"));

        var domestic = new DataRig(E_GamePlatform.Korvu).Data;
        domestic.SetUnLockSkin(1);
        // On this platform the same call leads to a different list, with 2 where the other has 1.
        Assert.Equal([0, 2], domestic.GetUnLockSkinList());
    }

    [Theory]
    [InlineData("2024-01-31 23:59", "2024-02-01 00:00", true)]
    [InlineData("2023-12-31 09:00", "2024-01-01 07:00", true)]
    [InlineData("2024-03-07 00:00", "2024-03-07 23:59", false)]
    [InlineData("2024-03-07 12:00", "2024-02-20 12:00", false)]
    [InlineData("2024-03-07 12:00", "2023-11-01 12:00", false)]
    public void TheFreeSpinComesBackOnALaterLocalDate(string taken, string asked, bool isFree)
    {
        _rig.Now = DateTime.Parse(taken);
        Assert.True(Data.IsHasSpinFree());
        Data.SetLastSpinFreeTime();
        _rig.Now = DateTime.Parse(asked);
        Assert.Equal(isFree, Data.IsHasSpinFree());
    }

    [Fact]
    public void AFreePropComesBackAfterHalfAnHour()
    {
        Data.SetLastPropFreeTime(PropType.Hint);
        _rig.Now = _rig.Now.AddSeconds(1799);
        // The wait is 1800 s, so one second is left after 1799. The out value can stand in the
        // same tuple because its elements are evaluated from left to right.
        Assert.Equal((false, 1), (Data.IsHasPropFree(PropType.Hint, out long left), left));
        // Each kind of prop has its own timer, so taking a hint leaves undo free.
        Assert.True(Data.IsHasPropFree(PropType.Undo, out _));
        _rig.Now = _rig.Now.AddSeconds(1);
        Assert.True(Data.IsHasPropFree(PropType.Hint, out _));
    }

    [Fact]
    public void DaysPlayedAndCalendarDaysAreCountedApart()
    {
        Assert.Equal((1, 1), (Data.TotalPlayedDay(), Data.TotalPlayedNaturalDay()));
        _rig.Now = _rig.Now.AddDays(3);
        // A repeated call on the same day must not count again. Three days later there are 2 days
        // played, but 4 calendar days counting the first.
        Data.TotalPlayedDay();
        Assert.Equal((2, 4), (Data.TotalPlayedDay(), Data.TotalPlayedNaturalDay()));
    }

    [Theory]
    [InlineData(null, 0, 7)]
    [InlineData(null, 12, 7)]
    [InlineData(11, 12, 7)]
    [InlineData(12, 12, 2)]
    public void TheFirstSyncUploadsOnlyADeviceCopyThatExistsAndIsNotBehind(int? deviceLevel, int cloudLevel, int undos)
    {
        _rig.Cloud["a0"] = $"{cloudLevel}";
        _rig.Cloud["a1"] = "7";
        // Without a level the device store stays empty. That must not pass for a device copy at
        // level 0, or it would tie with a cloud at 0 and overwrite its 7 undos.
        if (deviceLevel is { } level)
        {
            DeviceStore.SetInt("PassedMaxLvId", level);
            DeviceStore.SetInt("UndoPropCount", 2);
        }

        Data.SyncAllGameData();
        // The winner is written to both sides. Only a device level equal to or above the cloud's
        // wins, so 11 against 12 loses and 12 against 12 uploads its 2 undos.
        Assert.Equal((undos, undos), (Data.GetUndoPropCount(), DeviceStore.GetInt("UndoPropCount")));

        Data.SetUndoPropCount(1);
        // A later sync must not fetch the old cloud value again, or the undo just added would be
        // lost.
        Data.SyncAllGameData();
        Assert.Equal(undos + 1, Data.GetUndoPropCount());
    }

    [Fact]
    public void TheFloorHouseKeepsItsStylesListsAndTimeAway()
    {
        // With no exit time stored there is no time away, however large the clock value is.
        Assert.Equal((0, 0), (Data.GetOffLineTimeCount(1000), Data.GetOffLineReward(5000)));
        _rig.Cloud["a0"] = "20";
        Data.SetBuiltFloorCount(25);
        Data.SyncAllGameData();
        // Of the 25 floors, ten belong to style 1 and five to style 2, the current one.
        Assert.Equal((2, 10, 5), (Data.GetBuildingStyle(), Data.GetCurStyleFloorCount(1), Data.GetCurStyleFloorCount(2)));

        Data.SetFloorData(3, 6, FloorDataType.Color);
        // The list holds floors 2 to 4, so floor 3 is at index 1. Floors 1 and 5 have no entry and
        // read as -1.
        Assert.Equal("0,6,0", _rig.Cloud["b1"]);
        Assert.Equal([-1, 0, 6, 0, -1], Enumerable.Range(1, 5).Select(floor => Data.GetFloorData(floor, FloorDataType.Color)));

        Data.SetLastExitTime(900);
        Data.SetOffLineTimeCount(50);
        // The 100 s since the exit at 900 are added to the 50 already counted.
        Assert.Equal(150, Data.GetOffLineTimeCount(1000));
    }

    [Theory]
    [InlineData("1,x,3,")]
    [InlineData("{\"skins\":[0,")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("99999999999999999999999")]
    public void ADamagedValueIsKeptAsideAndReadsAsTheDefault(string damaged)
    {
        string[] deviceKeys = ["UnLockSkinList", "LevelChestGetList", "BuyedGiftList", "LocalData"];
        // The samples cover broken lists, cut-off JSON, valid JSON of the wrong shape and a number
        // too large for a long.
        _rig.Cloud["b5"] = _rig.Cloud["d0"] = damaged;
        Array.ForEach(deviceKeys, key => DeviceStore.SetString(key, damaged));

        Assert.Equal((0, 0, -1), (Data.GetCoinCount(), Data.GetHammerCountByID(0), Data.GetGiftBuyedHistoryMaxType()));
        Assert.Equal([0], Data.GetUnLockSkinList());
        Assert.Empty(Data.GetLevelChestGetList());
        Assert.Equal("0", Zu_LocalData.GetInstance().curMoneyCount);
        Assert.Empty(Data.GetHammerCountList());

        Assert.All([.. deviceKeys, "d0"], key => Assert.Equal(damaged, DeviceStore.GetString(DamagedValues.KeyOf(key))));
        // One error for each value kept aside: the four device keys and d0. The hammer list is
        // read twice yet reported once, and the coin count falls back to 0 without a report.
        Assert.Equal(deviceKeys.Length + 1, _rig.Errors.Count);
    }

    [Fact]
    public void ValuesOutOfTheirRangeAreNotPassedOn()
    {
        _rig.Cloud["a0"] = "-4";
        _rig.Cloud["b5"] = $"{int.MaxValue - 1}";
        DeviceStore.SetInt("BlockSkinType", 5);
        DeviceStore.SetInt("HammerSelectUse", 8);
        // The lowest possible time must read as long ago, without overflowing when a difference is
        // taken.
        DeviceStore.SetString("LastSpinFreeTime", $"{long.MinValue}");
        // Only the unusable fields fall back to their defaults: the "1e9" amount, the null rate
        // and the empty array. The valid curExp of 4 is kept.
        DeviceStore.SetString("LocalData", """{"curMoneyCount":"1e9","curExp":4,"curAdditionRate":null,"m_PlayTimeArr":[]}""");
        Data.SetCoinCount(10);

        Assert.Equal(
            (1, 0, 0, true),
            (Data.GetCurLevelId(), Data.GetBlockSkinType(), Data.GetHammerSelectUse(), Data.IsHasSpinFree()));
        // Adding 10 to one below the maximum stops at the maximum instead of wrapping round to a
        // negative balance.
        Assert.Equal(int.MaxValue, Data.GetCoinCount());
        var town = Zu_LocalData.GetInstance();
        Assert.Equal(("0", 4, "1.0", 3), (town.curMoneyCount, town.curExp, town.curAdditionRate, town.m_PlayTimeArr.Length));
    }

    /// <summary>
    /// Events have a negative code and are already readable. Reports are JSON, cut down to five
    /// fields in a fixed order, as in "resUse coin buyUndo -50 -20".
    /// </summary>
    private static string Describe((int Code, string Text) step) => step.Code < 0
        ? step.Text
        : string.Join(' ', ((string[])["event_id", "resType", "resNode", "resValue", "resStock"])
            .Select(name => JsonNode.Parse(step.Text)![name]));
}
