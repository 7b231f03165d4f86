/*
 * Defines the town command, which runs the town simulation for several visit rates and prints when
 * the first house, the later areas and the last purchase come.
 */
using System.CommandLine;

namespace Tessly.Dev;

/// <summary>Prints how fast the town grows with its present tables.</summary>
public static class TownCommand
{
    private static readonly int[] VisitsADay = [2, 4, 8];

    public static Command Create()
    {
        var command = new Command("town", "Simulate the town's economy for players of different eagerness.");
        command.SetAction(_ =>
        {
            // The simulation reads the game's tables, so the game must stay up until the last
            // Play.
            using var game = Driver.Start(TownPlay.Newcomer);
            // The first visit does not depend on the visits a day, so any rate gives these
            // figures.
            var first = TownSimulation.Play(VisitsADay[0]);
            Console.WriteLine($"First house after {first.Purchases[0].Time.TotalSeconds} s; "
                + $"first {TownSimulation.FirstVisit.TotalMinutes} minutes: {first.FirstVisitPurchases} purchases, "
                + $"at most {first.LongestFirstIdle.TotalSeconds} s with nothing to do.");
            foreach (int visits in VisitsADay)
            {
                var pace = TownSimulation.Play(visits);
                // Needs areas 2 and 3 to open within the simulated year, as Opening looks up only
                // areas that did.
                Console.WriteLine($"{visits} visits a day: area 2 after {pace.Opening(2).TotalDays:0.0} days, "
                    + $"area 3 after {pace.Opening(3).TotalDays:0.0}, everything after {pace.Finished.TotalDays:0.0}.");
            }
        });
        return command;
    }
}
