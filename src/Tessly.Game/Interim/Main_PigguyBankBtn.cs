/*
 * Attaches itself to a node named after it; InitData hides it.
 */
namespace Tessly.Game;

public sealed class Main_PigguyBankBtn : Component
{
    public static Main_PigguyBankBtn Create() => new Node(nameof(Main_PigguyBankBtn)).Add(new Main_PigguyBankBtn());

    public void InitData() => this.Hide();
}
