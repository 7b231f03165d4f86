/*
 * Runs the whole bake from the command line: takes the lock, restores the packages, bakes into the
 * shared artifacts folder and copies the result to the destination. The exit code is 0 on success,
 * 1 for reported faults and 2 for wrong arguments.
 */
namespace Tessly.Bake;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [string root, string destination])
        {
            Console.Error.WriteLine("usage: Tessly.Bake REPOSITORY DESTINATION");
            return 2;
        }

        try
        {
            string artifacts = Path.Combine(root, "artifacts");
            // Held until the try block is left, so that restoring, baking and copying all happen
            // within one turn.
            using var turn = WaitForTurn(artifacts);
            var packages = new Packages(root);
            packages.Restore();
            var code = CodeVersions.In(Path.Combine(root, "tooling", "Tessly.Bake"));
            var bakery = new Bakery(Path.Combine(root, "content"), Path.Combine(artifacts, "content"), packages, code);
            bakery.Bake();
            bakery.CopyTo(destination);
            return 0;
        }
        catch (Exception exception) when (BakeException.AllIn(exception) is { Count: > 0 } faults)
        {
            // The build shows lines of this form as errors.
            foreach (var fault in faults)
                Console.Error.WriteLine($"{fault.File} : error BAKE: {fault.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    /// <summary>Projects that build side by side share one baked folder, and take turns at it.</summary>
    private static FileStream WaitForTurn(string folder)
    {
        Directory.CreateDirectory(folder);
        var deadline = DateTime.UtcNow.AddMinutes(15);
        while (true)
        {
            try
            {
                // Opening without sharing fails while another process has the file open. The
                // system closes the handle when a process ends, so a lock file left behind blocks
                // nobody.
                return File.Open(Path.Combine(folder, "content.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                // After the deadline the filter no longer matches, and the IOException reaches the
                // caller.
                Thread.Sleep(25);
            }
        }
    }
}
