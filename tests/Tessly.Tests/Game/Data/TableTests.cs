/*
 * Checks how the data tables are loaded, validated and looked up, and that the packaged ones fit
 * together. Most tests lay replacement tables over ResourceLibrary.Packaged with With, where a
 * null text takes a table away, and hand the result to a DataRig. The tables are then reached
 * through DataMgr or a config's Instance, or through Wake, which runs the start-up of Zu_Config.
 * The rig must exist before either, because they work on the current game.
 */
namespace Tessly.Tests;

public sealed class TableTests
{
    /// <summary>
    /// The bad tables range from absent or cut-off JSON to well-formed rows that break a rule, such
    /// as a word for a number, a null row, no rows, or two chances for one prop. They must fail in
    /// Wake and not at first use, with the path in the message.
    /// </summary>
    [Theory]
    [InlineData("Config/Tessly3D", null)]
    [InlineData("Config/Tessly3D", """{"Levels":[{"layers":[{"w":1,"h":1}],"blocks":[{"x":1}]}]}""")]
    [InlineData("Config/PropData", """{"PropData":[{"ID":"Undo","Init":"three"}]}""")]
    [InlineData("Config/Hammer", """{"Hammer":[null]}""")]
    [InlineData("Config/LevelResource", """{"LevelResource":{"GetBlocks":"3"}}""")]
    [InlineData("Configs/ThreeStarDataConfig", "[]")]
    [InlineData("Configs/HouseDataConfig", null)]
    [InlineData("Configs/VehicleDataConfig", "[{")]
    [InlineData("Configs/LotteryDataConfig", """[{"props":[10001],"proList":[1,1],"countList":[5]}]""")]
    public void AMissingOrInvalidTableStopsTheStartAndIsNamed(string path, string? text)
    {
        _ = new DataRig(content: ResourceLibrary.Packaged.With(path, text));
        Assert.Contains(path + ".json", Assert.Throws<FatalException>(Wake).Message);
    }

    [Fact]
    public void ATableMayBeAFolderAndKeepsTheFirstRowOfAnId()
    {
        // The single table is removed so that the entries below its path are read as one table.
        // Row 3 of A wins over that of B. Both the repeated id and the failed lookup are logged as
        // errors, without an exception.
        var rig = new DataRig(content: ResourceLibrary.Packaged
            .With("Configs/PropsConfig", null)
            .With("Configs/PropsConfig/A", """[{"id":3,"name":"first"},{"id":5}]""")
            .With("Configs/PropsConfig/B", """[{"id":3,"name":"second"}]"""));

        Assert.Equal("first", PropsConfig.Instance.GetDataByID(3)?.name);
        Assert.Null(PropsConfig.Instance.GetDataByID(4));
        Assert.Equal(["PropsConfig 数据表id重复, id 3", "PropsConfig 数据表找不到id为 4 的数据!"], rig.Errors);
    }

    [Fact]
    public void EachEditionAndEachTestPlaysItsOwnPack()
    {
        // The common level pack is taken away, so the two levels can come only from the Korvu
        // pack. Passing level 500 is then cut to the pack's 2 levels.
        var data = new DataRig(E_GamePlatform.Korvu, content: ResourceLibrary.Packaged
            .With("Config/Tessly3D", null)
            .With("Config/Tessly3D_Korvu", """{"Levels":[{},{}]}""")
            .With("Config/TestA", """{"Levels":[{"typeCount":4}]}""")
            .With("Config/TestB", """{"Levels":[{"typeCount":5}]}""")).Data;

        data.SetPassedMaxLvId(500);
        Assert.Equal(2, data.GetPassedMaxLvId());
        Assert.Equal(
            [null, 4, 5],
            ((string[])["None", "TestA", "TestB"]).Select(id => data.LoadABLevelsResource(id)?.Levels[0].typeCount));
    }

    /// <summary>
    /// The rows are deliberately out of order. The next unlock may be at the level itself, so level
    /// 10 gives 10 and before it 5. Past the last unlock both are null, even though earlier rows
    /// exist.
    /// </summary>
    [Theory]
    [InlineData(3, 5, null)]
    [InlineData(10, 10, 5)]
    [InlineData(11, 20, 10)]
    [InlineData(21, null, null)]
    public void TheShowcaseGivesTheNextUnlockAndTheOneBeforeIt(int level, int? next, int? before)
    {
        var showcase = new UnlockShowConfig { UnlockShow = [new() { Level = 20 }, new() { Level = 5 }, new() { Level = 10 }] };
        Assert.Equal((next, before), (showcase.GetInfoByLevel(level)?.Level, showcase.GetLastInfoByLevel(level)?.Level));
    }

    [Theory]
    [InlineData(E_GamePlatform.GP)]
    [InlineData(E_GamePlatform.Korvu)]
    public void TheShippedTablesAgreeWithEachOther(E_GamePlatform platform)
    {
        var data = new DataRig(platform).Data;
        var showcase = data.GetUnlockShowConfig().GetUnlockData().ToLookup(row => row.Type);
        var skinLevels = data.unLockSkinConfig.GetSkinLevels();
        var hammers = data.GetHammerConfig();

        // The first skin and the first hammer have no showcase row, hence Skip(1). A hammer is
        // showcased one level before its UnlockLevel, while skins use the same level in both
        // tables.
        Assert.Equal(data.SkinOrder.Zip(skinLevels).Skip(1), showcase["Skin"].Select(row => (row.SubType, row.Level)));
        Assert.Equal(
            hammers.Hammer.Skip(1).Select(hammer => (hammer.Id, hammer.UnlockLevel)),
            showcase["Prop"].Select(row => (row.SubType, row.Level + 1)));
        // The range includes level 0 and the last level, and a chest row must be found for all of
        // them.
        Assert.All(
            Enumerable.Range(0, data.GetMaxLevelCount() + 1),
            level => Assert.NotNull(data.levelChestConfig.GetLevelChestInfo(level)));
        Assert.Single(LuckySpinConfig.Instance.dataArray.DistinctBy(row => row.proList.Length));
    }

    /// <summary>
    /// On Korvu the host's answer decides in a release and must be exactly "true", as "True" is
    /// refused; a debug build there can pay without it. IOS_CN cannot pay whatever the answer.
    /// </summary>
    [Theory]
    [InlineData(E_GamePlatform.IOS, E_GameModel.Release, "", true)]
    [InlineData(E_GamePlatform.IOS_CN, E_GameModel.Debug, "true", false)]
    [InlineData(E_GamePlatform.Korvu, E_GameModel.Release, "True", false)]
    [InlineData(E_GamePlatform.Korvu, E_GameModel.Release, "true", true)]
    [InlineData(E_GamePlatform.Korvu, E_GameModel.Debug, "", true)]
    public void PurchasesAreOfferedByPlatformAndHost(E_GamePlatform platform, E_GameModel model, string answer, bool canPay)
    {
        new DataRig(platform, model).Answers[VoCode.KORVU_GET_PAY] = answer;
        Wake();
        Assert.Equal(canPay, Zu_Config.GetInstance().GetPlatformInfo().isCanPay);
    }

    [Fact]
    public void TheTestModelAddsItsGiftsAtEveryStart()
    {
        var data = new DataRig(E_GamePlatform.Korvu, E_GameModel.KorvuTest).Data;
        Wake();
        Wake();
        // Two starts on one save add the gifts twice, so the counts double: 99999 coins become
        // 199998. The passed level is set to the last one and not added to.
        Assert.Equal((2 * 99999, 2 * 9999), (data.GetCoinCount(), data.GetHammerCountByID(7)));
        Assert.Equal(
            ("199999999998", data.GetMaxLevelCount()),
            (Zu_LocalData.GetInstance().curMoneyCount, data.GetPassedMaxLvId()));
    }

    /// <summary>
    /// Adding the component to the scene runs its start-up within this call, so a FatalException
    /// reaches Assert.Throws directly.
    /// </summary>
    private static void Wake() => Scenes.Root.AddChild(new Node().Add(new Zu_Config()));
}
