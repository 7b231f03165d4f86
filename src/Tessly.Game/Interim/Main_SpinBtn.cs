/*
 * Attaches itself to a node named after it; InitData hides it.
 */
namespace Tessly.Game;

public sealed class Main_SpinBtn : Component
{
    public static Main_SpinBtn Create() => new Node(nameof(Main_SpinBtn)).Add(new Main_SpinBtn());

    public void InitData() => this.Hide();
}
