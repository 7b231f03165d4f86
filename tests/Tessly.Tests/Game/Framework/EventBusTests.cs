/*
 * Checks who is reached by an event on Zu_Manager_Event and what arguments they see. Listeners
 * belong to a node, whose state decides whether they are called, and note what they hear in
 * _heard.
 */
namespace Tessly.Tests;

public sealed class EventBusTests
{
    private readonly Rig _rig = new();
    private readonly List<string> _heard = [];

    private static Zu_Manager_Event Bus => Zu_Manager_Event.GetInstance();

    [Fact]
    public void OnlyLiveListenersHearAnEvent()
    {
        var (hidden, destroyed, gone) = (Listener("hidden"), Listener("destroyed"), Listener("unregistered"));
        Listener("live");
        // The node is inactive only through its parent, which must count as hidden too.
        hidden.Parent!.Hide();
        destroyed.Destroy();
        Bus.Unregister(gone);

        E_EventId.CoinChange.Fire();
        // Showing the node again must not deliver the event it missed.
        hidden.Parent!.Show();
        _rig.Frames();

        Assert.Equal(["live"], _heard);
    }

    [Fact]
    public void AnInnerEventOverwritesTheSharedArgumentsAndALateListenerIsReached()
    {
        var owner = Rig.Show(new Node());
        Bus.Register(E_EventId.NextLevel, owner, _ =>
        {
            // The inner event overwrites the arguments of the outer one, still being fired. The
            // listener added next is reached by that same outer event, but reads "inner".
            E_EventId.FlyCoin.Fire("inner");
            Bus.Register(E_EventId.NextLevel, owner, args => _heard.Add((string)args[0]));
        });

        E_EventId.NextLevel.Fire("outer");

        Assert.Equal(["inner"], _heard);
    }

    private Node Listener(string name)
    {
        var node = Rig.Show(new Node());
        Bus.Register(E_EventId.CoinChange, node, _ => _heard.Add(name));
        return node;
    }
}
