/*
 * Checks the update of asset files from a server, the list and digest code beneath it, and the
 * resuming downloader, over real HTTP and real files. A test publishes files and a list of their
 * digests on the LoopbackServer, then calls Update, which restarts the game on the same folder and
 * returns what was requested. What the update did is judged by those requests and by the files and
 * list left in the local folder. Publishing must come before Update, as the list is fetched during
 * the start.
 */
using System.Text;

namespace Tessly.Tests;

public sealed class AssetUpdateTests : IDisposable
{
    private const string List = "version.txt";

    private readonly LoopbackServer _server = new();
    private readonly AssetScene _game = new();

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Fetches_only_what_is_new_changed_damaged_or_missing()
    {
        Publish(("kept", "1"), ("changed", "2"), ("damaged", "3"), ("lost", "4"));
        Assert.Equal([List, "kept", "changed", "damaged", "lost"], Update());
        Assert.Equal("/Android/3.70.013/kept", _server.Requests.ElementAt(1));
        // The saved list is the server's byte for byte when all downloads succeeded.
        Assert.Equal(Encoding.UTF8.GetBytes(_server.Files[List]), File.ReadAllBytes(Local(List)));

        File.WriteAllText(Local("damaged"), "?");
        File.Delete(Local("lost"));
        Publish(("kept", "1"), ("changed", "two"), ("damaged", "3"), ("lost", "4"), ("new#1", "5"));
        // The kept file is not requested again. The # is escaped as %23, since a bare one would
        // begin a URL fragment and cut the name short.
        Assert.Equal([List, "changed", "damaged", "lost", "new%231"], Update());
        Assert.Equal("1two345", string.Concat("kept changed damaged lost new#1".Split().Select(Read)));
        Assert.Equal([List], Update());
    }

    [Theory]
    [InlineData("wrong digest")]
    [InlineData("cut connection")]
    [InlineData("not found")]
    public void A_failed_download_keeps_the_old_file_and_the_rest_goes_on(string failure)
    {
        Publish(("a", "old"));
        Update();
        Publish(("a", "new bytes"), ("b", "fine"));
        // The list promises the digest of "new bytes" while the server sends "tampered", or half
        // of the body, or a 404.
        if (failure == "wrong digest")
            _server.Files["a"] = "tampered";
        else if (failure == "cut connection")
            _server.Cut.Add("a");
        else
            _server.Files.Remove("a");

        Update();

        Assert.Equal(("old", "fine"), (Read("a"), Read("b")));
        // The local list keeps the old digest for a and takes the new one for b. The next update
        // thus still sees a as changed.
        Assert.Equal(Lines(("a", "old"), ("b", "fine")), Read(List));
        Assert.Contains(_game.Messages, message => message.StartsWith("更新资源出错"));
    }

    [Fact]
    public void An_error_page_is_not_a_list()
    {
        Publish(("a", "1"));
        Update();
        _server.Files.Remove(List);
        // With its comma, this page would parse as a list of one file named Sorry, so the status
        // has to be checked and not just the text.
        _server.NotFoundPage = "Sorry, gone";

        Assert.Equal([List], Update());
        Assert.Equal(("1", Lines(("a", "1"))), (Read("a"), Read(List)));
    }

    [Fact]
    public void Hostile_names_in_either_list_touch_nothing()
    {
        string save = Path.Combine(_game.Folder, "save");
        File.WriteAllText(save, "precious");
        // The local list names the outside file with a wrong digest, which could lead an update to
        // remove or replace it. The server's list tries relative, backslash, absolute and bare
        // parent names. Two dots inside a name, as in a..b, are allowed.
        SafeFile.Replace(Local(List), Encoding.UTF8.GetBytes(Lines(("../save", "other"))));
        Publish(("../save", "evil"), (@"..\save", "evil"), (save, "evil"), ("..", "evil"), ("a..b", "fine"));

        Assert.Equal([List, "a..b"], Update());
        Assert.Equal("precious", File.ReadAllText(save));
    }

    [Fact]
    public void A_file_that_cannot_be_read_fails_the_check_and_is_fetched_again()
    {
        Publish(("a", "1"));
        Update();
        // The exclusive handle stays open until the test ends, so the update cannot read the file
        // to compute its digest.
        using var held = File.Open(Local("a"), FileMode.Open, FileAccess.Read, FileShare.None);

        Assert.Equal([List, "a"], Update());
    }

    [Fact]
    public void The_game_updates_as_it_starts_when_the_host_names_a_server()
    {
        Publish(("a", "1"));
        using var game = Driver.Start(Save.New.WithHost(new() { AssetServer = _server.Url }));

        // Until drives the current App, which is now the Driver's game and not that of AssetScene.
        // The list is written last, so once it exists the file must be there too.
        _game.Until(() => File.Exists(Local(List)));

        Assert.Equal("1", File.ReadAllText(Path.Combine(game.DataFolder, "AssetBundles", "a")));
    }

    [Fact]
    public void Without_a_server_nothing_runs() => Assert.Empty(_game.Messages);

    /// <summary>
    /// Spaces go even from within a name, so "a b , 1" becomes ab,1. The empty line, the three
    /// fields and the single field are dropped.
    /// </summary>
    [Fact]
    public void A_list_ignores_spaces_and_lines_without_exactly_two_fields() =>
        Assert.Equal("ab,1\r\nc,2\r\n", VersionList.Format(VersionList.Parse("a b , 1\r\n\nx,y,z\nlone\nc,2")));

    /// <summary>
    /// A chunk is 262144 bytes, so 600000 bytes make two full chunks and a rest: three reports. An
    /// empty file still gives one, as the last report carries the digest.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(262144, 1)]
    [InlineData(600000, 3)]
    public void The_background_digest_reports_each_chunk_and_agrees_with_the_direct_ones(int length, int reports)
    {
        string path = Local("file");
        // A period of 251 does not divide the chunk size, so chunks differ and a repeated or
        // swapped one would change the digest.
        SafeFile.Replace(path, [.. Enumerable.Range(0, length).Select(i => (byte)(i % 251))]);
        var steps = new System.Collections.Concurrent.ConcurrentQueue<AsyncCheckEventArgs>();
        var checker = new MD5Checker();
        checker.AsyncCheckProgress += steps.Enqueue;

        checker.AsyncCheck(path);
        _game.Until(() => steps.Any(step => step.State == AsyncCheckState.Completed));

        Assert.Equal((reports, 1f, MD5Checker.Check(path)), (steps.Count, checker.Progress, steps.Last().Value));
        Assert.Equal(MD5Checker.Check_Stream(path), checker.GetMD5);
    }

    [Fact]
    public void A_read_that_fails_half_way_ends_the_check_without_a_digest()
    {
        var checker = new MD5Checker();
        checker.AsyncCheck(new FailingStream());
        _game.Until(() => checker.CompleteState == AsyncCheckState.Completed);

        // The check must still reach Completed, or a caller waiting for it would hang; the empty
        // digest is the sign of failure.
        Assert.Equal("", checker.GetMD5);
    }

    /// <summary>
    /// The first attempt leaves half of the text in big.temp and does not call back. The second
    /// asks for the rest; a server that ignores the range sends the whole file again, which must
    /// replace the half and not be appended to it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_downloader_finishes_a_cut_file_whether_or_not_the_server_resumes(bool honoursRanges)
    {
        string whole = string.Join(',', Enumerable.Range(0, 5000));
        _server.Files["big.bin"] = whole;
        _server.HonoursRanges = honoursRanges;
        _server.Cut.Add("big.bin");
        bool called = false;

        Assert.Equal(HttpDownLoad.Failed, Download());
        Assert.Equal((whole[..(whole.Length / 2)], false), (Read("big.temp"), called));
        _server.Cut.Clear();
        Assert.Equal(HttpDownLoad.Finished, Download());
        Assert.Equal((whole, true), (Read("big.bin"), called));

        int Download()
        {
            // A new downloader for each attempt means that resuming rests on the temp file alone.
            var downloader = new HttpDownLoad();
            downloader.DownLoad(_server.Url, PathConfig.localUrl, "big.bin", () => called = true);
            _game.Until(() => !downloader.IsBusy);
            return downloader.Status;
        }
    }

    private static string Lines(params (string Name, string Text)[] files) =>
        string.Concat(files.Select(file => $"{file.Name},{MD5Checker.Of(Encoding.UTF8.GetBytes(file.Text))}\r\n"));

    private static string Local(string name) => Path.Combine(PathConfig.localUrl, name);

    private static string Read(string name) => File.ReadAllText(Local(name));

    /// <summary>
    /// Replaces the list but leaves files from earlier calls on the server.
    /// </summary>
    private void Publish(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
            _server.Files[name] = text;
        _server.Files[List] = Lines(files);
    }

    /// <summary>Starts the game anew, and gives the names that its update asked for.</summary>
    private string[] Update()
    {
        // Old requests are cleared here and old messages by Restart, so neither the result nor the
        // wait can pick up the previous run.
        _server.Requests.Clear();
        _game.Restart(_server.Url);
        _game.Until(() => _game.Messages.Contains("资源下载完成!"));
        return [.. _server.Requests.Select(path => path.Split('/')[^1])];
    }

    /// <summary>
    /// The first read succeeds and moves Position, and the next one throws. The length exceeds one
    /// chunk, so a second read is needed.
    /// </summary>
    private sealed class FailingStream() : MemoryStream(new byte[600000])
    {
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation) =>
            Position > 0 ? throw new IOException("The disk is gone.") : base.ReadAsync(buffer, cancellation);
    }
}
