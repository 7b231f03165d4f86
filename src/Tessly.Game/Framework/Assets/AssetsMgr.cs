namespace Tessly.Game;

/// <summary>Runs the asset update once, when there is a server to ask.</summary>
public sealed class AssetsMgr : Singleton<AssetsMgr>
{
    /// <summary>The main scene's node for the bundle loader and the update.</summary>
    public static Node Build()
    {
        var node = new Node("Assets");
        node.Add(new ResourceMgr());
        node.Add(new UpdateAssets());
        node.Add(new AssetsMgr());
        return node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (PathConfig.serverUrl.Length > 0)
            After(Wait.For(Run(UpdateAssets.Instance.OnStart())), () => Log.Info("资源下载完成!"));
    }

    protected override void OnQuit() => UpdateAssets.Instance.CloseDown();
}
