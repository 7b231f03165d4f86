/*
 * Builds the "x" and its digit images once, and lets Write refill them for each amount.
 */
namespace Tessly.Game;

/// <summary>"x" and an amount in picture digits.</summary>
public sealed class PrizeAmount : IHasNode
{
    private const int MostDigits = 5;

    /// <summary>
    /// The negative gap draws the digits together: at height 100, images 73 wide advance by 57.
    /// </summary>
    public PrizeAmount(float height) => Node = Ui.Row(height * -0.16f,
    [
        Kit.Label("x", height * 0.7f).Sized(height * 0.66f, height),
        .. Enumerable.Range(0, MostDigits).Select(_ => Ui.Image(null).Sized(height * 0.73f, height)),
    ]).Named("Amount").Node;

    public Node Node { get; }

    public void Write(int amount) => G.UpdateLevel(amount, Node, NumSpriteColorType.Blue, 1);
}
