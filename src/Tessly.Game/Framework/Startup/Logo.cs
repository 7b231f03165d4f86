/*
 * Enabling runs one routine: it waits out the title, prepares the main scene and moves the bar
 * with the load's progress, capped at half. The scene may activate only when the last fill tween
 * completes, so the bar stands at half when the main scene's own picture takes over.
 */
namespace Tessly.Game;

/// <summary>The first scene: it shows the title and fills the first half of the bar while the main scene loads.</summary>
public sealed class Logo : Component
{
    private const int MainSceneIndex = 1;
    private const float TitleSeconds = 2, StepSeconds = 0.5f, LastStepSeconds = 2;

    private readonly StartUpPicture _picture = new();

    public static Logo Create()
    {
        var logo = new Logo();
        logo._picture.Title.Having(new LogoUI());
        return Ui.Screen(nameof(Logo)).With(logo._picture.Node).Node.Add(logo);
    }

    protected override void OnEnable() => Run(LoadMainScene());

    private IEnumerable<Wait> LoadMainScene()
    {
        var loadPregressImg = _picture.Bar.Filling;
        yield return Wait.Seconds(TitleSeconds);
        var load = Scenes.Prepare(MainSceneIndex);
        while (load.Progress < SceneLoad.Ready)
        {
            // The target is renewed every frame, and older tweens would pull at the same bar.
            // Progress 0.3 aims at 0.3, but 0.7 at 0.5.
            loadPregressImg.KillTweens();
            loadPregressImg.TweenFill(MathF.Min(StartUpPicture.HalfWay, load.Progress), StepSeconds);
            yield return Wait.Frame;
        }

        loadPregressImg.KillTweens();
        loadPregressImg.TweenFill(StartUpPicture.HalfWay, LastStepSeconds).OnComplete(() => load.MayActivate = true);
    }
}
