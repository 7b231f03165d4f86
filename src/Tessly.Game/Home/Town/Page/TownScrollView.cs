namespace Tessly.Game;

/// <summary>The town's strip follows a drag like any list, but leaves the wheel to its owner, which turns whole areas.</summary>
internal sealed class TownScrollView(Node content, Action<float> wheelTurned) : ScrollView(content)
{
    public override void OnWheel(float notches) => wheelTurned(notches);
}
