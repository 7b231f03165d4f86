namespace Tessly.Game;

/// <summary>
/// The start-up canvas of the main scene: it wakes the SDK and the puzzle, builds the windows and opens the first.
/// </summary>
/// <param name="voGameSDKGObj">The inactive node of the SDK.</param>
/// <param name="gameManagerGObj">The inactive node of the puzzle's managers.</param>
public sealed class TempLogoCanvasScript(Node voGameSDKGObj, Node gameManagerGObj) : Component
{
    public const string NodeName = "TempLogoCanvas";

    private const float PROGRESS_MAX_STEP = 0.02f;
    private const float FadeSeconds = 0.3f;

    private readonly StartUpPicture _picture = new();

    public static TempLogoCanvasScript Create(Node sdk, Node gameManager)
    {
        var script = new TempLogoCanvasScript(sdk, gameManager);
        script._picture.Bar.Value = StartUpPicture.HalfWay;
        return Ui.Screen(NodeName, SortOrder.StartUp).With(script._picture).Node.Add(script);
    }

    protected override void OnStart()
    {
        voGameSDKGObj.Show();
        gameManagerGObj.Show();

        var sound = Zu_Manager_Sound.GetInstance();
        sound.Init();
        if (DataMgr.Instance.GetAudioState() == 0)
            sound.StopBGaudio();
        Run(LoadWindows());
    }

    /// <exception cref="FatalException">It cannot be built, and the bar would otherwise stand for ever.</exception>
    private static Zu_Component_UI Build(E_UIType type)
    {
        var template = Templates.Find(Window.TemplatePath(type)) ?? throw new FatalException($"The game has no window {type}.");
        try
        {
            var window = template();
            Preloads.Current.Request(window);
            return window.Get<Zu_Component_UI>()!;
        }
        catch (Exception failure) when (failure is not FatalException)
        {
            throw new FatalException($"The window {type} cannot be built: {failure.Message}", failure);
        }
    }

    private static void OpenFirstWindows()
    {
        OwedReward.PayLeftovers();
        E_UIType.NewMainUI.Open(E_UIKinds.UI);
        if (DataMgr.Instance.GetCurLevelId() != 1)
            return;
        Zu_Manager_Sound.GetInstance().OnShake(1);
        GameMgr.Instance.ContinueGame(true);
        E_UIType.GameUI.Open(E_UIKinds.UI);
    }

    private IEnumerable<Wait> LoadWindows()
    {
        // One window a frame keeps the bar moving, and there are fewer windows than the bar has steps.
        Dictionary<E_UIType, Zu_Component_UI> windows = [];
        float progress = 0;
        for (var type = E_UIType.None + 1; progress < 1 || type < E_UIType.End; type++)
        {
            if (type < E_UIType.End)
                windows[type] = Build(type);
            progress = MathF.Min(progress + PROGRESS_MAX_STEP, 1);
            _picture.Bar.Value = float.Lerp(StartUpPicture.HalfWay, 1, progress);
            yield return Wait.Frame;
        }

        foreach (var (type, window) in windows)
            Zu_Manager_UI.GetInstance().Register(type, window);
        Run(Tool.IE_WaitFrameFunc(() => this.TweenOpacity(0, FadeSeconds).OnComplete(() => this.Hide())));
        OpenFirstWindows();
    }
}
