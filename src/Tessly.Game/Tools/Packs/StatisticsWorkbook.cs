/*
 * Turns the statistics of a pack into an xlsx file in memory, whose bytes SaveManager then puts on
 * disk. Each sheet is built as a whole worksheet and only then attached to the workbook by
 * AddSheet; both send their cells through Rows, which gives them their addresses. Formats are
 * linked by position alone: a cell carries the number of a Style, that number counts into the cell
 * formats, and these count into the fills.
 */
using DocumentFormat.OpenXml;
using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;

namespace Tessly.Game;

/// <summary>The statistics of a pack as a spreadsheet: "table1" has a row a level, "table2" a row a kind.</summary>
public static class StatisticsWorkbook
{
    /// <summary>
    /// Each header is also a search key: it must equal a label of StatisticLevelsData letter for
    /// letter, or its column holds only zeros. The label 金币 has no header, so that kind shows in
    /// table2 alone.
    /// </summary>
    private static readonly string[] FlagHeaders = ["翻转", "门", "门2", "绳子联结", "鸟", "bind", "Time", "Chain", "ICE"];

    /// <summary>The cell formats of <see cref="Styles"/>, in their order.</summary>
    private enum Style : uint
    {
        /// <summary>
        /// Has to stay at 0, the format of a cell without a style index, which is how the text
        /// cells get theirs.
        /// </summary>
        Plain,
        FlagOff,
        FlagOn,
    }

    /// <summary>The bytes of the xlsx file.</summary>
    public static byte[] Write(StatisticLevelsData statistics)
    {
        using var bytes = new MemoryStream();
        // The document must be disposed before the bytes are taken, since closing it completes the
        // package in the stream.
        using (var document = SpreadsheetDocument.Create(bytes, SpreadsheetDocumentType.Workbook))
        {
            var book = document.AddWorkbookPart();
            book.AddNewPart<WorkbookStylesPart>().Stylesheet = Styles();
            book.Workbook = new Workbook(new Sheets(
                AddSheet(book, 1, CreateStatisticExcelByLevel(statistics)),
                AddSheet(book, 2, CreatStatisticExcelByProp(statistics.levelDatas))));
        }

        return bytes.ToArray();
    }

    private static Worksheet CreateStatisticExcelByLevel(StatisticLevelsData statistics)
    {
        // A kind that no level uses has no row, so its column falls back to an empty list and
        // shows 0 throughout. For a kind in levels 1 and 3 of three, the column reads 1, 0, 1.
        var columns = Array.ConvertAll(FlagHeaders,
            header => statistics.levelDatas.Find(row => row.subName == header)?.Levels ?? []);
        return new Worksheet(Rows(
        [
            [TextCell("id"), .. FlagHeaders.Select(TextCell)],
            .. Enumerable.Range(1, statistics.LevelCount)
                .Select(Cell[] (level) => [NumberCell(level), .. columns.Select(levels => FlagCell(levels.Contains(level)))]),
        ]));
    }

    /// <summary>
    /// This sheet has no heading row, and its first column is a running number from 1, not the
    /// row's id. The column widths precede the rows because the sheet schema demands that order.
    /// </summary>
    private static Worksheet CreatStatisticExcelByProp(List<StatisticLevelData> rows) => new(
        new Columns(
            new Column { Min = 2, Max = 3, Width = 20, CustomWidth = true },
            new Column { Min = 4, Max = 4, Width = 200, CustomWidth = true }),
        Rows(rows.Select(Cell[] (row, index) =>
        [
            NumberCell(index + 1), TextCell(row.name), TextCell(row.subName),
            TextCell(row.configLevels), NumberCell(row.configCount),
        ])));

    private static Sheet AddSheet(WorkbookPart book, uint number, Worksheet content)
    {
        var part = book.AddNewPart<WorksheetPart>();
        part.Worksheet = content;
        return new Sheet { Id = book.GetIdOfPart(part), SheetId = number, Name = $"table{number}" };
    }

    /// <summary>
    /// The letter is 'A' plus the cell's index, so the third cell of the second row becomes C2.
    /// This holds up to Z, 26 cells; the widest row here has ten.
    /// </summary>
    private static SheetData Rows(IEnumerable<Cell[]> rows) => new(rows.Select((cells, index) =>
    {
        foreach (var (column, cell) in cells.Index())
            cell.CellReference = $"{(char)('A' + column)}{index + 1}";
        return new Row(cells) { RowIndex = (uint)index + 1 };
    }));

    private static Cell TextCell(string text) =>
        text.Length == 0 ? new Cell() : new Cell(new InlineString(new Text(text))) { DataType = CellValues.InlineString };

    private static Cell NumberCell(int number, Style style = Style.Plain) =>
        new(new CellValue(number)) { StyleIndex = (uint)style };

    private static Cell FlagCell(bool isSet) => isSet ? NumberCell(1, Style.FlagOn) : NumberCell(0, Style.FlagOff);

    // The format reserves the first two fills.
    private static Stylesheet Styles() => new(
        new DocumentFormat.OpenXml.Spreadsheet.Fonts(
            new DocumentFormat.OpenXml.Spreadsheet.Font(new FontSize { Val = 18 }, new FontName { Val = "宋体" })),
        new Fills(
            new Fill(new PatternFill { PatternType = PatternValues.None }),
            new Fill(new PatternFill { PatternType = PatternValues.Gray125 }),
            SolidFill("FFF3F3F3"),
            SolidFill("FF9BE08A")),
        new Borders(new Border()),
        new CellFormats(Centred(fill: 0), Centred(fill: 2), Centred(fill: 3)));

    private static Fill SolidFill(string argb) =>
        new(new PatternFill(new ForegroundColor { Rgb = argb }) { PatternType = PatternValues.Solid });

    /// <summary>
    /// The fill is a position in the list of fills: 2 is the grey of FlagOff, 3 the green of
    /// FlagOn. Font and border 0 are the only ones defined.
    /// </summary>
    private static CellFormat Centred(uint fill) => new()
    {
        Alignment = new Alignment
        {
            Horizontal = HorizontalAlignmentValues.Center,
            Vertical = VerticalAlignmentValues.Center,
            WrapText = true,
        },
        FontId = 0,
        FillId = fill,
        BorderId = 0,
        ApplyFill = true,
        ApplyAlignment = true,
    };
}
