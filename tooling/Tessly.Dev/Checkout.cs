/*
 * Climbs from the folder the program runs in through its parents until one holds Tessly.slnx, and
 * throws a DriverException when the root is passed without a match.
 */
namespace Tessly.Dev;

/// <summary>The working copy that this program was built in.</summary>
public static class Checkout
{
    public static string Folder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Tessly.slnx")))
                folder = folder.Parent;
            return folder?.FullName ?? throw new DriverException("This command works only inside a checkout.");
        }
    }
}
