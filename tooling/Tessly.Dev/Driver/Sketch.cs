using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessly.Dev;

/// <summary>
/// Hand-made levels, drawn as text: <c>Sketch.Level("A A B / B A B", "@")</c>. Each text is a layer, from the bottom up and
/// centred on the others; "/" ends a row. A cell is "." (empty), "@" (a bird), "?" (a tile of any pattern) or a capital letter
/// (a tile of pattern 0 for A, 1 for B...). After a tile may come f (face down), d (shut door), o (open door), g (glue),
/// t5 (a stopwatch), c1 or c2 (chains), and - or | (a rope to the next cell of the row, or of the column).
/// </summary>
public static partial class Sketch
{
    private const string SubTypeLetters = "fdog";

    /// <summary>A level with as many patterns as the sketch names, and one more if it leaves tiles to the deal.</summary>
    public static LevelModel Level(params string[] layers)
    {
        var level = new LevelModel();
        foreach (var (layer, text) in layers.Index())
        {
            var rows = Array.ConvertAll(text.Split('/'), row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            level.layers.Add(new LayerModel { w = rows.Max(row => row.Length), h = rows.Length });
            level.blocks.AddRange(
                from row in rows.Index()
                from cell in row.Item.Index()
                where cell.Item != "."
                select Piece(cell.Item, layer, cell.Index, row.Index));
        }

        level.blocks.ForEach(piece => TieOtherEnd(level, piece));
        return level.WithPatterns(level.FixedCounts.Count + Math.Min(level.RandomTileCount, 1));
    }

    /// <summary>A board of 75 tiles with a bird, every obstacle and every subtype.</summary>
    public static LevelModel EveryObstacle() => Level(
        "? ? ? ? ? ? / ? ? ?f ?f ? ? / ? ?f ? ? ?f ? / ? ?f ? ? ?f ? / ? ? ?f ?f ? ? / ?- ? ? ? ? ?t2",
        "?f ? ? ? ?f / ? ?d ? ?c1 ? / ? ? @ ? ? / ? ?t1 ? ?o ? / ?f ? ? ? ?f",
        "?d ?- ? ?c2 / ?| ?g ? ?t3 / ? ? ?t6 . / ?c1 ? ?g ?o").WithPatterns(6).WithSlots("0000302");

    /// <summary>The letter that stands for a pattern.</summary>
    public static char Letter(int pattern) => (char)('A' + pattern);

    public static LevelModel WithPatterns(this LevelModel level, int count)
    {
        level.typeCount = count;
        return level;
    }

    /// <summary>Sets the slot codes, one digit a slot.</summary>
    public static LevelModel WithSlots(this LevelModel level, string codes)
    {
        level.dropZone = [.. codes.Select(code => code - '0')];
        return level;
    }

    private static BlockModel Piece(string text, int layer, int x, int y)
    {
        var parts = CellSyntax().Match(text) is { Success: true } match
            ? match.Groups
            : throw new FormatException($"\"{text}\" is no cell.");
        return new BlockModel
        {
            layer = layer,
            x = x,
            y = y,
            type = text[0] == '@' ? LevelFacts.BirdType : LevelFacts.TileType,
            normalType = char.IsLetter(text[0]) ? text[0] - 'A' + 1 : 0,
            subtype = parts["subtype"].Success ? SubTypeLetters.IndexOf(parts["subtype"].Value[0]) + 1 : TileSubType.Plain,
            time = Number(parts["time"]),
            chain = Number(parts["chain"]),
            bind = parts["rope"].Value switch { "-" => LevelFacts.RopeTailX, "|" => LevelFacts.RopeTailY, _ => 0 },
        };

        static int Number(Group digits) => digits.Success ? int.Parse(digits.Value, CultureInfo.InvariantCulture) : 0;
    }

    private static void TieOtherEnd(LevelModel level, BlockModel piece)
    {
        if (piece.bind == LevelFacts.RopeTailX)
            At(piece.x + 1, piece.y)?.bind = LevelFacts.RopeHeadX;
        else if (piece.bind == LevelFacts.RopeTailY)
            At(piece.x, piece.y + 1)?.bind = LevelFacts.RopeHeadY;

        BlockModel? At(int x, int y) => level.blocks.Find(other => (other.layer, other.x, other.y) == (piece.layer, x, y));
    }

    [GeneratedRegex(@"^[A-Z?@](?<subtype>[fdog])?(t(?<time>\d+))?(c(?<chain>\d))?(?<rope>[-|])?$")]
    private static partial Regex CellSyntax();
}
