using System.Text.RegularExpressions;

namespace Tessly.Dev;

/// <summary>The outline of a board: one layer of cells, as the tilted view shows it.</summary>
public sealed class Figure
{
    /// <summary>The eight ways to turn and flip a square.</summary>
    private static readonly Func<BoardCell, BoardCell>[] Motions =
    [
        .. from swaps in (bool[])[false, true]
           from x in (int[])[1, -1]
           from y in (int[])[1, -1]
           select new Func<BoardCell, BoardCell>(cell =>
               new(cell.Layer, x * (swaps ? cell.HalfY : cell.HalfX), y * (swaps ? cell.HalfX : cell.HalfY))),
    ];

    private readonly Func<BoardCell, BoardCell>[] _symmetries;

    public Figure(string name, IEnumerable<BoardCell> cells)
    {
        Name = name;
        Cells = [.. cells];
        _symmetries = Array.FindAll(Motions, motion => Cells.Select(motion).All(Cells.Contains));
        IsMirrored = Cells.Select(Mirror).All(Cells.Contains);
    }

    /// <summary>The figures of Figures.txt. An empty line ends a figure only where a name follows: a drawing may have gaps.</summary>
    public static IReadOnlyList<Figure> Drawn { get; } =
        [.. Regex.Split(EmbeddedText.Read("Figures.txt"), @"\n\n(?=[^\s#])").Select(Parse)];

    public string Name { get; }

    public IReadOnlyList<BoardCell> Cells { get; }

    /// <summary>True when its left and right halves match.</summary>
    public bool IsMirrored { get; }

    /// <summary>
    /// Reads a name and, in the lines below it, a drawing. Each "#" is a tile standing on its corner, so every row is
    /// shifted by one character against the row above.
    /// </summary>
    public static Figure Parse(string text)
    {
        string[] lines = text.TrimEnd().Split('\n');
        int middleColumn = (lines.Skip(1).Max(line => line.Length) - 1) / 2;
        int middleRow = (lines.Length - 2) / 2;
        List<BoardCell> cells =
        [
            .. from line in lines.Skip(1).Index()
               from mark in line.Item.Index()
               where mark.Item == '#'
               let row = line.Index - middleRow
               let column = mark.Index - middleColumn
               select new BoardCell(0, row - column, row + column),
        ];
        return cells.DistinctBy(cell => cell.HalfX & 1).Count() == 1
            ? new Figure(lines[0], cells)
            : throw new FormatException($"The tiles of \"{lines[0]}\" overlap.");
    }

    /// <summary>The cell on the other side of the tilted view's middle.</summary>
    public static BoardCell Mirror(BoardCell cell) => new(cell.Layer, cell.HalfY, cell.HalfX);

    /// <summary>A cell and all that the figure's symmetries take it to.</summary>
    public List<BoardCell> Images(BoardCell cell) => [.. _symmetries.Select(motion => motion(cell)).Distinct()];
}
