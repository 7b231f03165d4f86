namespace Tessly.Game;

/// <summary>The A/B level test. A player draws once, at the level where a test starts, and keeps that pack.</summary>
public sealed class ZuDTesting : XSingleton<ZuDTesting>
{
    public const string LOCAL = "LOCAL";

    /// <summary>The stored choice names no test any more.</summary>
    public const string UNDIFIND = "UNDIFIND";

    private const string USEDATE_ABLVID = "USEDATE_ABLVID";

    private ABLevels? abLevelConfigs;
    private bool Test;

    /// <summary>True makes every draw give the variant.</summary>
    public void SetTest(bool test) => Test = test;

    public void getLocalABLevel() => abLevelConfigs = Json.Read<ABLevels>(Resources.ReadText("config/ABLevel")) ?? abLevelConfigs;

    public ABlevelObject getABTestLevel(int curLevel)
    {
        if (abLevelConfigs is null)
            getLocalABLevel();
        if (abLevelConfigs?.ABLevel is not { } tests)
            return new ABlevelObject(LOCAL);
        if (tests.Find(test => StartOf(test) == curLevel) is { } starting)
            return Choose(ZuUtil.GetRandomRange(1, 100) > 50 || Test ? starting.ID : LOCAL);

        string chosen = ZuStorage.GetString(USEDATE_ABLVID);
        if (chosen is "" or LOCAL)
            return new ABlevelObject(LOCAL);
        return chosen != UNDIFIND && tests.Find(test => test.ID == chosen) is { } running
            ? new ABlevelObject(chosen, curLevel - StartOf(running))
            : Choose(UNDIFIND);
    }

    public ABlevelObject resetABTestLevel() => Choose(LOCAL);

    private static int StartOf(ABLevel test) => (int)ZuUtil.ParseFloat(test.START);

    private static ABlevelObject Choose(string id)
    {
        ZuStorage.SetString(USEDATE_ABLVID, id);
        return new ABlevelObject(id);
    }
}
