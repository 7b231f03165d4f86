namespace Tessly.Game;

/// <summary>The scenes of the game.</summary>
public static class GameScenes
{
    /// <summary>Scene 0, the normal start.</summary>
    public const string Logo = "IndexScene";

    /// <summary>Scene 1, where the game is played.</summary>
    public const string Main = "MainScene";

    /// <summary>The level editor.</summary>
    public const string Editor = "EditorScene";

    /// <summary>The developers' start page.</summary>
    public const string StartPage = "StartPage";

    public static void Register()
    {
        Window.RegisterTemplates();
        HammerBlows.RegisterTemplates();
        PropFilms.RegisterTemplates();
        Scenes.Register(Logo, () => [Game.Logo.Create()]);
        Scenes.Register(Main, BuildMain);
        Scenes.Register(Editor, () => [EditorUIManager.Create()]);
        Scenes.Register(StartPage, () => [Prepare.Create()]);
    }

    // The order is the order of waking. The SDK and the puzzle wait, inactive, for the start-up canvas.
    private static IEnumerable<IHasNode> BuildMain()
    {
        var sdk = NodeOf<VoGameSDK>().Hidden();
        var gameManager = Ui.Group("GameManager", NodeOf<AdsMgr>(), NodeOf<CoinEffectPlayer>(), GameScene.Build()).Hidden();
        return
        [
            NodeOf<Zu_Config>(),
            Zu_FrameManager.Create(),
            NodeOf<Zu_Manager_Sound>(),
            AssetsMgr.Build(),
            WindowCanvases.BuildNormal(),
            WindowCanvases.BuildBlurred(),
            sdk,
            gameManager,
            TempLogoCanvasScript.Create(sdk, gameManager),
            .. Edition.Current.Model == E_GameModel.Debug ? [GmUI.Create()] : Array.Empty<IHasNode>(),
        ];
    }

    private static Node NodeOf<T>()
        where T : Component, new() => new Node(typeof(T).Name).Having(new T());
}
