/*
 * Pins down weighted draws, time stamps and compact JSON. The rig supplies a settable clock, which
 * makes the stamp results exact.
 */
namespace Tessly.Tests;

public sealed class UtilTests
{
    private readonly DataRig _rig = new();

    [Fact]
    public void ADrawFollowsTheWeightsAndNeverPicksAZero()
    {
        var draws = Enumerable.Range(0, 4000).Select(_ => Utils.RandomArray([0, 1, 0, 3])).CountBy(index => index).ToDictionary();
        Assert.Equal([1, 3], draws.Keys.Order());
        // Weight 1 out of 4 gives about 1000 of 4000 draws, with 100 either way for chance.
        Assert.InRange(draws[1], 900, 1100);
        Assert.Equal(-1, Utils.RandomArray([0, 0]));
    }

    [Fact]
    public void StampsRoundOrCutAndDatesAreLocal()
    {
        _rig.Now = new DateTime(1970, 1, 2, 8, 0, 1, 700);
        // The numbers hold at UTC+8: 08:00:01.7 local is 86401.7 seconds, rounded to 86402 or cut
        // to 86401, and local midnight is 57600.
        Assert.Equal((86402, 86401, 57600), (Util.GetTimeStamp(true), Util.GetNowStamp(), Util.GetTimeToday(true)));
        Assert.Equal(new DateTime(2024, 2, 29), Util.GetDateByStamp(Util.GetStampByString("20240229")));
        Assert.Equal(DateTime.MinValue, Util.GetDateByString("20240230"));
    }

    [Fact]
    public void ALevelIsWrittenCompactlyInDeclaredOrder()
    {
        // Missing numbers are written as 0, and a null or missing list as [].
        const string Written = """
            {"id":0,"typeCount":3,"layers":[{"w":2,"h":0,"offsetx":0,"offsety":-1}],"blocks":[],"dropZone":[]}
            """;
        Assert.Equal(
            Written,
            Json.Write(Json.Parse<LevelModel>("""{"layers":[{"offsety":-1,"w":2}],"blocks":null,"typeCount":3}""")));
    }
}
