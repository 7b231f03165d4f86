namespace Tessly.Host;

/// <summary>The host's place in the game's frames: it has messages delivered, and files written now and then.</summary>
internal sealed class HostLoop(DesktopHost host) : Component
{
    private const float SecondsBetweenWrites = 30;

    private float _sinceWrite;

    protected override void OnFrame()
    {
        host.Deliver();
        _sinceWrite += Time.UnscaledDelta;
        if (_sinceWrite >= SecondsBetweenWrites)
            Write();
    }

    protected override void OnPause(bool paused) => Write();

    protected override void OnFocus(bool focused) => Write();

    // At a quit this comes after every other component's pause, quit and disable steps, and so after their last changes.
    protected override void OnDestroy() => Write();

    private void Write()
    {
        _sinceWrite = 0;
        host.WriteFiles();
    }
}
