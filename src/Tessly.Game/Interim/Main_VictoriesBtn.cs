/*
 * Attaches itself to a node named after it; InitData hides it.
 */
namespace Tessly.Game;

public sealed class Main_VictoriesBtn : Component
{
    public static Main_VictoriesBtn Create() => new Node(nameof(Main_VictoriesBtn)).Add(new Main_VictoriesBtn());

    public void InitData() => this.Hide();
}
