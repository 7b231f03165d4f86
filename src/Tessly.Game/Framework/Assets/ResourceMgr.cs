namespace Tessly.Game;

public delegate void loadCallBackHandler<in T>(T? obj);

/// <summary>Loads assets from the bundles packed with the game, dependencies first. What is loaded stays loaded.</summary>
public sealed class ResourceMgr : Singleton<ResourceMgr>
{
    /// <summary>By full path. Loads under way are in here too, so that two requests share one.</summary>
    private readonly Dictionary<string, Task<AssetBundle?>> abDic = [];

    /// <summary>By name; null for a name that its bundle lacked.</summary>
    private readonly Dictionary<string, object?> assetDic = [];

    /// <summary>
    /// Hands the asset, or the component <typeparamref name="T"/> of a template, to the callback later.
    /// The callback is not called when the bundle or the asset is missing.
    /// </summary>
    public void Load<T>(ResConfig.ResType resType, string resName, loadCallBackHandler<T> callback)
        where T : class => Run(ILoad(resType, resName, callback));

    public void LoadUI<T>(WinID winName, loadCallBackHandler<T> callback)
        where T : class => Load(ResConfig.ResType.UI, winName.ToString(), callback);

    private IEnumerable<Wait> ILoad<T>(ResConfig.ResType resType, string resName, loadCallBackHandler<T> callback)
        where T : class
    {
        // Never in the caller's own frame, however fast the disk is.
        yield return Wait.Frame;
        foreach (var wait in LoadDependenceAssets(ResConfig.GetPath(resType, resName)))
            yield return wait;

        var load = LoadFileAsync(ResConfig.GetFullPath(resType, resName));
        yield return Wait.Until(() => load.IsCompleted);
        if (load.Result is { } bundle)
            LoadAsset(resName, callback, bundle);
    }

    private IEnumerable<Wait> LoadDependenceAssets(string bundleName)
    {
        var manifestLoad = AssetBundle.LoadFromFileAsync(ResConfig.GetFullPath(ResConfig.ResType.AssetBundleManifest, ""));
        yield return Wait.Until(() => manifestLoad.IsCompleted);
        if (AssetBundleManifest.In(manifestLoad.Result) is not { } manifest)
        {
            Log.Error("abm is null!!!");
            yield break;
        }

        foreach (string path in manifest.GetAllDependencies(bundleName).Select(ResConfig.GetFullPath))
        {
            var known = abDic.GetValueOrDefault(path);
            var load = LoadFileAsync(path);
            yield return Wait.Until(() => load.IsCompleted);
            if (load.Result is null)
                Log.Error("有未加载成功的依赖包 path = " + path);
            else if (load != known)
                Log.Info("Loaded the dependency " + path);
        }
    }

    private Task<AssetBundle?> LoadFileAsync(string path)
    {
        if (abDic.GetValueOrDefault(path) is null or { IsCompleted: true, Result: null })
            abDic[path] = AssetBundle.LoadFromFileAsync(path);
        return abDic[path];
    }

    private void LoadAsset<T>(string name, loadCallBackHandler<T> callback, AssetBundle bundle)
        where T : class
    {
        if (!assetDic.TryGetValue(name, out object? asset))
            assetDic[name] = asset = bundle.LoadAsset(name);
        if (asset is null)
            Log.Error("资源加载出错,请检查资源名是否正确\nresName : " + name);
        else
            callback(asset as T ?? (asset as Node)?.Get<T>());
    }
}
