namespace Tessly.Dev;

/// <summary>
/// Invents figures as a kaleidoscope does: a centre, four or eight satellites, and holes. They look alike from all four
/// sides, so they suit both views.
/// </summary>
public static class Ornament
{
    private const int FewestCells = 12;

    /// <summary>How far from the middle a cell may lie, in half cells.</summary>
    private const int Reach = 8;

    public static Figure Invent(Random random)
    {
        while (true)
        {
            var cells = Draw(random);
            if (cells.Count >= FewestCells && cells.TrueForAll(cell => cells.Count(other => Touches(cell, other)) > 1))
                return new Figure(nameof(Ornament), cells);
        }

        static bool Touches(BoardCell cell, BoardCell other) => cell.SideOf(other) != VicinityType.None;
    }

    private static List<BoardCell> Draw(Random random)
    {
        int parity = random.Next(2);
        var centre = Blot(random, 0, 0, random.Next(2, Reach + 1));
        var satellites = Satellites(random, random.Next(1, 4));
        var holes = random.Next(3) switch
        {
            0 => Blot(random, 0, 0, random.Next(0, 5)),
            1 => Satellites(random, random.Next(0, 2)),
            _ => (_, _) => false,
        };
        var axis = Enumerable.Range(-Reach, (2 * Reach) + 1).Where(half => (half & 1) == parity).ToList();
        return
        [
            .. from y in axis
               from x in axis
               let far = Math.Max(Math.Abs(x), Math.Abs(y))
               let near = Math.Min(Math.Abs(x), Math.Abs(y))
               where (centre(far, near) || satellites(far, near)) && !holes(far, near)
               select new BoardCell(0, x, y),
        ];
    }

    /// <summary>A blot on an axis or on a diagonal, which the mirrors repeat.</summary>
    private static Func<int, int, bool> Satellites(Random random, int radius)
    {
        int distance = random.Next(3, Reach + 1);
        return Blot(random, distance, random.Next(2) * distance, radius);
    }

    /// <summary>A square, a diamond or a disc.</summary>
    private static Func<int, int, bool> Blot(Random random, int centreX, int centreY, int radius) => random.Next(3) switch
    {
        0 => (x, y) => Math.Max(Math.Abs(x - centreX), Math.Abs(y - centreY)) <= radius,
        1 => (x, y) => Math.Abs(x - centreX) + Math.Abs(y - centreY) <= radius + 1,
        _ => (x, y) => double.Hypot(x - centreX, y - centreY) <= radius + 0.5,
    };
}
