namespace Tessly.Game;

/// <summary>
/// Short forms for the event bus: <c>this.Listen(E_EventId.CoinChange, UpdateUI)</c>, <c>E_EventId.CoinChange.Fire()</c>.
/// </summary>
public static class Events
{
    public static void Fire(this E_EventId id, params ReadOnlySpan<object> args) => Zu_Manager_Event.GetInstance().Fire(id, args);

    public static void Listen(this Component owner, E_EventId id, Action handler) =>
        Zu_Manager_Event.GetInstance().Register(id, owner.Node, _ => handler());

    /// <summary>Listens to an event whose first argument is a <typeparamref name="T"/>; one without it is passed over.</summary>
    public static void Listen<T>(this Component owner, E_EventId id, Action<T> handler) =>
        Zu_Manager_Event.GetInstance().Register(id, owner.Node, args =>
        {
            if (args is [T first, ..])
                handler(first);
        });
}
