/*
 * Checks that SaveFile commits whole changes or none, retries failed writes, and recovers from
 * damage. Each case works on a real folder of its own and looks at the result from outside, by
 * opening the save again or by querying the database over a separate connection. Crashes are real
 * too: KillWriterAfter starts this assembly as a second process, which runs SaveWriter, and kills
 * it in mid-work. What went wrong is read from the save's Troubles, where a lasting fault must
 * appear once.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tessly.Tests;

public sealed class SaveFileTests : IDisposable
{
    // The name has characters that mean something in a URI or a connection string.
    private readonly string _folder = Directory.CreateTempSubdirectory("tessly 存档 #?%20;'").FullName;

    private string SavePath => Path.Combine(_folder, SaveFile.FileName);

    /// <summary>
    /// xUnit makes a new instance for each case, so each one gets, and deletes, its own folder. A
    /// save opened in a case is closed before this runs.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void KeepsWhatWasCommittedAndNothingElse()
    {
        using (var save = SaveFile.Open(_folder))
        {
            // The same key in Device and Cloud must stay two values, and a0 and A0 must stay two
            // keys.
            save.Device["a0"] = "device";
            save.Cloud["a0"] = "cloud";
            save.Device["A0"] = "'金币'\n";
            // An empty value is kept as a value, unlike null, which removes the key.
            save.Device["1,0,2,3"] = "";
            save.Device["gone"] = "soon";
            save.CommitFrame();
            save.Device["gone"] = null;
            save.CommitFrame();
            // Disposing the save does not commit, so this value must be missing after the next
            // Open.
            save.Cloud["a0"] = "never committed";
        }

        using var next = SaveFile.Open(_folder);
        Assert.Equal(
            new Dictionary<string,
            string>
            { ["a0"] = "device", ["A0"] = "'金币'\n", ["1,0,2,3"] = "" }, next.Device.Values);
        Assert.Equal("cloud", Assert.Single(next.Cloud.Values).Value);
        Assert.Empty(next.Troubles);
    }

    [Fact]
    public void AProcessKilledWhileItWritesLosesNoCommitAndLeavesNoHalfOne()
    {
        // The later kills fall around a checkpoint.
        foreach (int commits in (int[])[1, 17, 199, 200, 230])
        {
            // The folder is reused from round to round, so the writer carries on counting from the
            // last trade on disk.
            int acknowledged = KillWriterAfter(commits);

            using var save = SaveFile.Open(_folder);
            int trades = int.Parse(save.Cloud["trades"]!);
            // The kill can fall between a commit and the printing of its number. After 17 was
            // acknowledged, the disk may thus hold 17 or 18.
            Assert.InRange(trades, acknowledged, acknowledged + 1);
            // A trade rewrites all the items, so receipts of two different trades side by side
            // would reveal half a commit.
            Assert.Equal(Enumerable.Repeat(SaveWriter.Receipt(trades), SaveWriter.Items), save.Device.Values.Values);
            Assert.Empty(save.Troubles);
        }
    }

    [Theory]
    [InlineData("BEFORE INSERT ON keys WHEN NEW.key = 'house' BEGIN SELECT RAISE(FAIL, 'full'); END")]
    [InlineData("BEFORE DELETE ON keys WHEN OLD.key = 'offer' BEGIN SELECT RAISE(FAIL, 'full'); END")]
    [InlineData("AFTER INSERT ON keys WHEN NEW.key = 'coins' BEGIN SELECT RAISE(FAIL, 'full'); END")]
    [InlineData("AFTER INSERT ON keys BEGIN INSERT INTO fails_at_commit VALUES (1, 2) ON CONFLICT DO NOTHING; END")]
    public void AWriteThatFailsAtAnyStepChangesNothingIsToldOnceAndIsTriedAgain(string fault)
    {
        using var save = SaveFile.Open(_folder);
        save.Cloud["coins"] = "100";
        save.Device["offer"] = "open";
        save.Commit();
        // The row (1, 2) refers to a row 2 that does not exist. As the constraint is deferred,
        // SQLite complains at COMMIT and not at the insert.
        Sql("CREATE TABLE fails_at_commit (id PRIMARY KEY, other REFERENCES fails_at_commit DEFERRABLE INITIALLY DEFERRED)");
        // RAISE(FAIL) stops the statement but keeps the changes made before it, so the save has to
        // roll back by itself. The trigger lives in the database file and therefore also fires for
        // the save's own connection.
        Sql("CREATE TRIGGER fault " + fault);

        save.Device["house"] = "built";
        save.Device["offer"] = null;
        save.Cloud["coins"] = "40";
        // Enough frames for repeated attempts, all failing, which must still add up to a single
        // trouble.
        Frames(save, 3 * SaveFile.RetryFrames);
        Assert.Equal("coins=100 offer=open", OnDisk());
        Assert.Equal(SaveTrouble.Unwritable, Assert.Single(save.Troubles).Trouble);

        Sql("DROP TRIGGER fault");
        // The extra frame makes sure that a retry falls within this stretch, wherever the
        // countdown stood.
        Frames(save, SaveFile.RetryFrames + 1);
        Assert.Equal("coins=40 house=built", OnDisk());
    }

    [Theory]
    [InlineData("save.lock")]
    [InlineData("save.db.new")]
    [InlineData("save.db")]
    [InlineData("save.db-wal")]
    public void ASaveThatCannotBeMadeIsPlayedFromMemoryUntilItCan(string blockedFile)
    {
        // A folder that bears the file's name keeps the file from being created or opened.
        var obstacle = Directory.CreateDirectory(Path.Combine(_folder, blockedFile));
        using var save = SaveFile.Open(_folder);
        save.Cloud["coins"] = "7";
        Assert.False(save.Commit());
        Assert.Equal(SaveTrouble.Unwritable, Assert.Single(save.Troubles).Trouble);

        // Delete without recursion throws if anything was put into the folder, so it must still be
        // empty here.
        obstacle.Delete();
        Assert.True(save.Commit());
        Assert.Equal("coins=7", OnDisk());
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("bad page")]
    public void ADamagedFileIsSetAsideAndTheLastGoodStartTakesItsPlace(string damage)
    {
        // The second start keeps a copy of what it found, which is coins=1. The damage therefore
        // brings back 1 and not the later 2.
        Play(coins: "1");
        Play(coins: "2");
        byte[] sound = File.ReadAllBytes(SavePath);
        // The short file ends at byte 5000, and the bad page case keeps the first 4096 bytes but
        // fills the rest with 0xFF, so the file still begins like a database.
        byte[] damaged = damage switch
        {
            "garbage" => [.. sound.Reverse()],
            "empty" => [],
            "cut short" => sound[..5000],
            _ => [.. sound[..4096], .. sound[4096..].Select(_ => (byte)0xFF)],
        };

        // The second round shows that the copy outlives its use, and that a new damaged file gets
        // the next number instead of replacing the first.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllBytes(SavePath, damaged);
            using var save = SaveFile.Open(_folder);
            Assert.Equal("1", save.Cloud["coins"]);
            Assert.Equal(SaveTrouble.Restored, Assert.Single(save.Troubles).Trouble);
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(_folder, $"save.damaged-{time}.db")));
            Assert.Equal("coins=1", OnDisk());
        }
    }

    [Fact]
    public void ADamagedFileWithoutACopyIsKeptAndANewGameBegins()
    {
        File.WriteAllText(SavePath, "not a database");
        using var save = SaveFile.Open(_folder);
        Assert.Empty(save.Cloud.Values);
        // With no copy to go back to, the trouble is Lost and not Restored.
        Assert.Equal(SaveTrouble.Lost, Assert.Single(save.Troubles).Trouble);
        Assert.Equal("not a database", File.ReadAllText(Path.Combine(_folder, "save.damaged-1.db")));
    }

    private static void Frames(SaveFile save, int count)
    {
        for (int frame = 0; frame < count; frame++)
            save.CommitFrame();
    }

    private void Play(string coins)
    {
        using var save = SaveFile.Open(_folder);
        save.Cloud["coins"] = coins;
        Assert.True(save.Commit());
    }

    /// <summary>The last trade that the writer said it had committed.</summary>
    private int KillWriterAfter(int commits)
    {
        // The arguments are passed as a list, so the spaces and quotes in the folder's name need
        // no escaping.
        var start = new ProcessStartInfo("dotnet", [typeof(SaveWriter).Assembly.Location, _folder])
        {
            RedirectStandardOutput = true,
        };
        using var writer = Process.Start(start)!;
        string said = "";
        try
        {
            // Each line stands for one commit. A null line means that the writer has ended by
            // itself, which is a failure here.
            for (int i = 0; i < commits; i++)
                said = writer.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The writer gave up.");
            // While the writer lives, a second Open must be refused.
            Assert.Contains("already running", Assert.Throws<FatalException>(() => SaveFile.Open(_folder)).Message);
        }
        finally
        {
            writer.Kill();
            writer.WaitForExit();
        }

        // Lines may have been printed after the last one read. The piece behind the last line
        // break is empty or a number cut short, so it is dropped: "18\n19\n2" gives 19. If no
        // whole line is left, the last one read counts.
        return int.Parse(writer.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(said));
    }

    /// <summary>
    /// Device and cloud keys share one table, so both kinds appear in the line, sorted by key.
    /// </summary>
    private object? OnDisk() => Sql("SELECT group_concat(key || '=' || value, ' ' ORDER BY key) FROM keys");

    private object? Sql(string text)
    {
        // Without pooling the file is released on closing; a pooled connection would hold on to it
        // after the method returns.
        var settings = new SqliteConnectionStringBuilder { DataSource = SavePath, Pooling = false };
        using var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
