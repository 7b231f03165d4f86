/*
 * Builds both straps once and afterwards only switches them on and off by count. Strap also files
 * each shadow and padlock in a list, through which the shadows are toggled and the padlocks kept
 * upright.
 */
namespace Tessly.Game;

/// <summary>One or two padlocked chains, strapped over opposite corners of a tile so that its face stays readable.</summary>
public sealed class Chain : Component
{
    private readonly List<Node> _shadows = [];
    private readonly List<Node> _padlocks = [];

    private Chain(Node root)
    {
        (Chain1, Chain2) = (Strap("Chain1", -1), Strap("Chain2", 1));
        root.With(Chain2, Chain1);
    }

    public Node Chain1 { get; }

    public Node Chain2 { get; }

    public static Chain Create()
    {
        var root = new Node("Chain");
        return root.Add(new Chain(root));
    }

    public void SetChainState(int count, bool isPlayEffect)
    {
        (Chain1.Active, Chain2.Active) = (count is 1 or 2, count == 2);
        // A count of 1 plays effect 1; any other count except 2, such as 0, plays effect 2.
        // Without a parent node nothing plays.
        if (isPlayEffect && count != 2 && Node.Parent is { } tile)
            EffectPlayMgr.Instance.PlayRemoveChainEffect(count == 1 ? 1 : 2, tile);
    }

    public void SetShadowState(bool isOpen)
    {
        foreach (var shadow in _shadows)
            shadow.Active = isOpen;
    }

    protected override void OnLateFrame()
    {
        // The padlocks inherit the strap's turn of -45 and the tile's own, so their world rotation
        // is reset every late frame.
        foreach (var padlock in _padlocks)
            padlock.WorldRotation = Quaternion.Identity;
    }

    /// <param name="side">-1 for the lower corner, 1 for the upper one.</param>
    private Node Strap(string name, int side)
    {
        const float length = 0.7f;
        const float width = 0.14f;
        const float fromMiddle = 0.27f;
        var shadow = TileView.Decal("Chain", length, width).Tinted(Color.Black.WithAlpha(0.3f))
            .At(0, (side * fromMiddle) - 0.025f);
        // For side 1 the chain lies at 0.27 and the padlock at 0.29; for side -1, at -0.27 and
        // -0.33.
        var padlock = TileView.Decal("Padlock", 0.21f, 0.235f).At(0, (side * (fromMiddle + 0.04f)) - 0.02f);
        _shadows.Add(shadow.Node);
        _padlocks.Add(padlock.Node);
        return Ui.Group(name, shadow, TileView.Decal("Chain", length, width).At(0, side * fromMiddle), padlock).Turned(-45);
    }
}
