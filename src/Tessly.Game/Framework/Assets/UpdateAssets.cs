using System.Text;

namespace Tessly.Game;

/// <summary>Brings the folder of downloaded files in step with the asset server, one file at a time.</summary>
public sealed class UpdateAssets : Singleton<UpdateAssets>
{
    private const string AppVersion = "3.70.013";

    private readonly HttpDownLoad httpDown = new();
    private readonly Queue<string> NeedDownFiles = [];
    private OrderedDictionary<string, string> LocalResVersion = [];
    private OrderedDictionary<string, string> ServerResVersion = [];
    private bool NeedUpdateLocalVersionFile;
    private string _localUrl = "";
    private string _serverUrl = "";

    /// <summary>Sends a request and waits until it has failed or finished.</summary>
    public static IEnumerable<Wait> LoadRegularRequest(WebFetch request)
    {
        request.Send();
        yield return Wait.Until(() => request.IsDone);
    }

    /// <summary>The whole update, as a routine.</summary>
    public new IEnumerable<Wait> OnStart()
    {
        _localUrl = PathConfig.localUrl + "/";
        Log.Info(PathConfig.GetFileHeader + _localUrl);
        yield return DownLoad(PathConfig.GetFileHeader + _localUrl, PathConfig.version_file, LocalVersionCallBack);
        yield return Wait.For(Run(ClearIncompleteFile()));

        _serverUrl = $"{PathConfig.serverUrl}{PathConfig.GetPlatformName()}/{AppVersion}/";
        Log.Info("下载文件服务器: " + _serverUrl);
        yield return DownLoad(_serverUrl, PathConfig.version_file, ServerVersionCallBack);
        while (NeedDownFiles.TryDequeue(out string? name))
            yield return DownLoad(_serverUrl, name, bytes => DownLoadCallBack(name, bytes));

        if (NeedUpdateLocalVersionFile)
            ReplaceLocalRes(PathConfig.version_file, Encoding.UTF8.GetBytes(VersionList.Format(LocalResVersion)));
    }

    public void CloseDown() => httpDown.Close();

    /// <summary>Fetches one file. The handler gets null when the fetch failed.</summary>
    private Wait DownLoad(string folder, string name, Action<byte[]?> handler)
    {
        Log.Info("正在下载 fileName：" + name);
        folder = PathConfig.CheckUrl(folder);
        var request = new WebFetch(folder + Uri.EscapeDataString(name));
        return Wait.For(After(Wait.For(Run(LoadRegularRequest(request))), () =>
        {
            handler(request.Bytes);
            if (request.Bytes is null)
                Log.Error($"更新资源出错: {folder} error: {request.Error}");
        }));
    }

    private void LocalVersionCallBack(byte[]? list)
    {
        Log.Info("本地下载");
        LocalResVersion = ParseVersionFile(list);
    }

    private void ServerVersionCallBack(byte[]? list)
    {
        Log.Info("服务器下载");
        ServerResVersion = ParseVersionFile(list);
        CompareVersion();
        if (NeedDownFiles.Count > 0)
            Log.Info("需要更新的资源个数为：" + NeedDownFiles.Count);
    }

    // Names from either list become paths that are written and deleted, so only plain ones get in.
    private static OrderedDictionary<string, string> ParseVersionFile(byte[]? list) =>
        new(VersionList.Parse(Encoding.UTF8.GetString(list ?? []))
            .Where(entry => SafeFile.IsPlainName(entry.Key) && entry.Key != PathConfig.version_file));

    private IEnumerable<Wait> ClearIncompleteFile()
    {
        foreach (var (name, digest) in LocalResVersion.ToList())
        {
            string path = _localUrl + name;
            var checker = new MD5Checker();
            bool isReadable = File.Exists(path) && Attempt(() => checker.AsyncCheck(path));
            while (checker.CompleteState == AsyncCheckState.Checking)
                yield return Wait.EndOfFrame;
            if (isReadable && checker.GetMD5.Length > 0 && checker.GetMD5 == digest)
                continue;

            LocalResVersion.Remove(name);
            if (File.Exists(path))
                Attempt(() => File.Delete(path));
        }
    }

    private void CompareVersion()
    {
        foreach (var (name, digest) in ServerResVersion)
        {
            if (File.Exists(_localUrl + name) && LocalResVersion.GetValueOrDefault(name) == digest)
                continue;
            NeedDownFiles.Enqueue(name);
            Log.Info("需要更新的资源：" + name);
        }

        NeedUpdateLocalVersionFile = NeedDownFiles.Count > 0;
    }

    private void DownLoadCallBack(string name, byte[]? bytes)
    {
        Log.Info("下载需要更新的资源");
        if (bytes is null)
            return;
        string digest = ServerResVersion[name];
        if (!MD5Checker.Of(bytes).Equals(digest, StringComparison.OrdinalIgnoreCase))
            Log.Error($"更新资源出错: {_serverUrl} error: {name} does not match its digest");
        else if (ReplaceLocalRes(name, bytes))
            LocalResVersion[name] = digest;
    }

    private bool ReplaceLocalRes(string name, byte[] bytes) => Attempt(() => SafeFile.Replace(_localUrl + name, bytes));

    private static bool Attempt(Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Error(failure.Message);
            return false;
        }
    }
}
