/*
 * Attaches itself to a node named after it; InitData hides it.
 */
namespace Tessly.Game;

public sealed class Main_AidBtn : Component
{
    public static Main_AidBtn Create() => new Node(nameof(Main_AidBtn)).Add(new Main_AidBtn());

    public void InitData() => this.Hide();
}
