/*
 * Starts the game from a veteran's save with one value damaged, for each key and each kind of
 * damage, and checks that the home screen comes up and takes clicks. The keys come from one real
 * playthrough, made on first use and shared by all cases; if it fails, the Lazy keeps the
 * exception and every case fails with it.
 */
namespace Tessly.Tests;

public sealed class DamagedSaveTests
{
    private static readonly string[] Damage = ["x", "-7", "{\"[", "99999999999999999999999"];

    /// <summary>Every key that a player has after a few levels, a win and a visit to the town.</summary>
    private static readonly Lazy<IReadOnlyDictionary<string, string>> VeteransKeys = new(() =>
    {
        using var game = Driver.Start(Save.AtLevel(25));
        game.Click("Start");
        Assert.Equal(BotResult.Won, new Bot(game).Play());
        game.GoHome().EnterTown().Back().GoHome();
        // ToDictionary throws on a duplicate, so no key may be stored in both the cloud and the
        // device part.
        return game.Session.Save.Cloud.Values.Concat(game.Session.Save.Device.Values).ToDictionary();
    });

    public static TheoryData<string> Keys() => [.. VeteransKeys.Value.Keys.Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void NoDamagedValueStopsTheGameFromStarting(string key)
    {
        foreach (string damage in Damage)
        {
            var save = VeteransKeys.Value.Aggregate(Save.New, (save, stored) => save.With(stored.Key, stored.Value));
            using var game = Driver.Start(save.With(key, damage));

            Assert.Contains(E_UIType.NewMainUI, game.Windows);
            Assert.True(Tool.IsCanClick(), $"Input is masked with {key} = {damage}.");
        }
    }
}
