/*
 * Creates itself on a node of its own name; Init does nothing.
 */
namespace Tessly.Game;

public sealed class InitialPropUI : Component
{
    public static InitialPropUI Create() => new Node(nameof(InitialPropUI)).Add(new InitialPropUI());

    public void Init() { }
}
