namespace Tessly.Engine;

/// <summary>
/// What a <see cref="Slab"/> is made of: two sheets, one behind the other. Looks are shared, and compared by identity.
/// </summary>
public sealed class SlabLook(Color front, Color back)
{
    public Color Front => front;

    public Color Back => back;

    /// <summary>The edges of the front sheet.</summary>
    public Color Edge { get; init; } = front.Darker(0.14f);

    /// <summary>The radius of the corners, as a share of the width.</summary>
    public float Rounding { get; init; } = 0.19f;

    /// <summary>The width of the face's picture as a share of the slab's, while the slab stands on a side.</summary>
    public float FaceShare { get; init; } = 0.8f;

    /// <summary>The same while it stands on a corner, which leaves an upright picture less room.</summary>
    public float FaceShareOnCorner { get; init; } = 0.74f;

    /// <summary>A picture printed across the back.</summary>
    public Sprite? BackPattern { get; init; }

    /// <summary>Only the side walls, to be painted over whatever stands inside them.</summary>
    public bool IsHollow { get; init; }
}
