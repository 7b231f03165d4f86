/*
 * Carries a settable block type on a node; SetMaterial changes nothing.
 */
namespace Tessly.Game;

public sealed class Block : Component
{
    public int NomalBlockType { get; set; }

    public void SetMaterial() { }
}
