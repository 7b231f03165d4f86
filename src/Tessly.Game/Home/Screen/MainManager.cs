namespace Tessly.Game;

/// <summary>Flips a part of the scene between shown and hidden each time the player leaves the town.</summary>
/// <param name="isInit">Whether <paramref name="main"/> is shown at first.</param>
/// <param name="audioManagerGo">A node that follows <paramref name="main"/>.</param>
public sealed class MainManager(Node main, bool isInit, Node? audioManagerGo = null) : Component
{
    protected override void OnCreate() => this.Listen(E_EventId.ToggleMain, () => SetShown(!main.Active));

    protected override void OnStart() => App.Current.Post(() => SetShown(isInit));

    protected override void OnDestroy() => Zu_Manager_Event.GetInstance().Unregister(Node);

    private void SetShown(bool shown)
    {
        main.Faded(1).Show(shown);
        audioManagerGo?.Show(shown);
    }
}
