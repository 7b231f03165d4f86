namespace Tessly.Game;

/// <summary>Timers that run on while windows are hidden. They end with the main scene, whose objects they call into.</summary>
public static class TweenHelper
{
    public static Tween Delay(float delay, Action action) => ForThisScene(Tween.Call(delay, action));

    /// <summary>Calls <paramref name="updateAction"/> each frame for a while; <see cref="Tween.KillById"/> stops it.</summary>
    public static Tween Update(float delay, Action updateAction, string id, Action? completeAction = null) =>
        Delay(delay, () => completeAction?.Invoke()).OnUpdate(updateAction).WithId(id);

    private static Tween ForThisScene(Tween timer) => Zu_FrameManager.InstanceOrNull is { } frame ? timer.TiedTo(frame) : timer;
}
