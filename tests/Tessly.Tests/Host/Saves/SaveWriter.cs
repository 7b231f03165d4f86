namespace Tessly.Tests;

/// <summary>
/// The program of this assembly: it trades in the save of a folder until it is killed, and prints each trade it committed.
/// </summary>
internal static class SaveWriter
{
    public const int Items = 40;

    /// <summary>Long enough for a trade to span many pages of the file.</summary>
    public static string Receipt(int trade) => $"{trade}".PadRight(1500, '.');

    private static int Main(string[] args)
    {
        using var save = SaveFile.Open(args[0]);
        for (int trade = int.Parse(save.Cloud["trades"] ?? "0") + 1; ; trade++)
        {
            save.Cloud["trades"] = $"{trade}";
            for (int item = 0; item < Items; item++)
                save.Device[$"item{item}"] = Receipt(trade);
            if (!save.Commit())
                return 1;
            Console.WriteLine(trade);
        }
    }
}
