namespace Tessly.Dev;

/// <summary>Some boards of the edition's pack, from the first levels to the largest.</summary>
public sealed class LevelShots : IShotList
{
    private static readonly int[] Numbers = [2, 16, 50, 140];

    public void Take(Studio studio)
    {
        foreach (int number in Numbers)
        {
            using var level = new RealLevel(number, RealLevel.PlayerAt(number, studio.Platform));
            studio.Take(level.Deal(seed: 1).Wait(1), $"Level{number}");
        }
    }
}
