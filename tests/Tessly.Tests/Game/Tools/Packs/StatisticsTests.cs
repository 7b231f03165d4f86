/*
 * Checks the spreadsheet that the editor exports to show which level uses which obstacles. The
 * test clicks Statistics, then reads both sheets back from disk as rows joined with bars: table1
 * has a row for each level with 1 or 0 per obstacle, and table2 a row for each obstacle in use
 * with its levels and their number. Deleting levels and exporting again shows that the file is
 * replaced.
 */
using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;
using DocumentFormat.OpenXml.Validation;
using static Tessly.Tests.EditorSteps;

namespace Tessly.Tests;

public sealed class StatisticsTests
{
    private const string Header = "id|翻转|门|门2|绳子联结|鸟|bind|Time|Chain|ICE";

    [Fact]
    public void The_sheets_list_each_level_once_a_kind_and_follow_the_pack()
    {
        using var editor = StartEditor(
            Sketch.Level("?f ?f ?c2 @"),
            Sketch.Level("?- ? ?f ?t3 ?d ?o").WithSlots("003"),
            Sketch.Level("?g ? ?"));

        editor.Click("Statistics");
        Assert.Equal([Header, "1|1|0|0|0|1|0|0|1|0", "2|1|1|1|0|0|1|1|0|1", "3|0|0|0|1|0|0|0|0|0"], Sheet("table1"));
        // Level 1 has two flipped tiles but is listed once, hence "1,2|2". ICE comes from the
        // slots of level 2, not from a tile.
        Assert.Equal(
            [
                "1|SubType:1|翻转|1,2|2", "2|SubType:2|门|2|1", "3|SubType:3|门2|2|1", "4|SubType:4|绳子联结|3|1", "5|Type:2|鸟|1|1",
                "6|Bind|bind|2|1", "7|Time|Time|2|1", "8|Chain|Chain|1|1", "9|ICE|ICE|2|1",
            ],
            Sheet("table2"));

        // Both deletions hit number 1, so the former third level remains as level 1 and the
        // obstacle rows are numbered afresh.
        editor.Steps("Load, Delete, Confirm, Delete, Confirm, Statistics");
        Assert.Equal(["1|SubType:4|绳子联结|1|1"], Sheet("table2"));

        editor.Steps("Delete, Confirm, Statistics");
        Assert.Equal([Header], Sheet("table1"));
        Assert.Empty(Sheet("table2"));
    }

    /// <summary>The rows of a sheet of the exported file, which must be a valid one.</summary>
    private static List<string> Sheet(string name)
    {
        using var document = SpreadsheetDocument.Open(SaveManager.StatisticsPath, isEditable: false);
        Assert.Empty(new OpenXmlValidator().Validate(document).Select(error => error.Description));
        var book = document.WorkbookPart!;
        var sheet = (WorksheetPart)book.GetPartById(book.Workbook.Descendants<Sheet>().Single(sheet => sheet.Name == name).Id!);
        // InnerText gives the text itself only while cells store it inline; a cell using the
        // shared string table would yield an index here.
        return [.. sheet.Worksheet.Descendants<Row>().Select(row => string.Join('|', row.Select(cell => cell.InnerText)))];
    }
}
