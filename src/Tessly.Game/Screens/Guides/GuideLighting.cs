namespace Tessly.Game;

/// <summary>Introduces lightning when the player first holds one.</summary>
public sealed class GuideLighting : GuideWindow
{
    private readonly Animator btnAnimator = PropLikeness(Icons.Lightning);
    private readonly VideoController vc = new();

    public void InitData() => GameMgr.Instance.PauseGame();

    public void OnClickOK()
    {
        ShowBanner(true);
        CloseAndResume();
        E_EventId.ShowUnlockLightingAni.Fire();
    }

    protected override Node Build() => Kit.Dialog(Texts.GuideLightningName, onClose: null,
        Film(vc, PropFilms.LightningPath),
        PropCaption(btnAnimator, Texts.GuideLightningRule),
        Kit.Button("Ok", Texts.GuideGotIt, Tone.Go, OnClickOK));

    protected override void OnCreate() => ShowBanner(false);

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnClickOK();
}
