/*
 * Attaches itself to a node named after it; InitData hides it.
 */
namespace Tessly.Game;

public sealed class Main_LotteryBtn : Component
{
    public static Main_LotteryBtn Create() => new Node(nameof(Main_LotteryBtn)).Add(new Main_LotteryBtn());

    public void InitData() => this.Hide();
}
