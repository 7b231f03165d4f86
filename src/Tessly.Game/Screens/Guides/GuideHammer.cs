namespace Tessly.Game;

/// <summary>Introduces the hammer when it is unlocked.</summary>
public sealed class GuideHammer : GuideWindow
{
    private readonly Animator btnAnimator = PropLikeness(Icons.Hammer);
    private readonly VideoController vc = new();

    public void InitData()
    {
        GameMgr.Instance.PauseGame();
        ShowBanner(false);
    }

    public void OnClickOK()
    {
        ShowBanner(true);
        CloseAndResume();
        E_EventId.ShowUnlockHammerAni.Fire();
    }

    protected override Node Build() => Kit.Dialog(Texts.GuideHammerName, onClose: null,
        Film(vc, PropFilms.HammerPath),
        PropCaption(btnAnimator, Texts.GuideHammerRule),
        Kit.Button("Ok", Texts.GuideGotIt, Tone.Go, OnClickOK));

    protected override void OnReady(List<object> args) => InitData();

    protected override void OnBack() => OnClickOK();
}
