/*
 * Attaches itself to a node named after it; InitData hides it.
 */
namespace Tessly.Game;

public sealed class Main_SaleBtn : Component
{
    public static Main_SaleBtn Create() => new Node(nameof(Main_SaleBtn)).Add(new Main_SaleBtn());

    public void InitData() => this.Hide();
}
