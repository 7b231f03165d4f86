namespace Tessly.Game;

/// <summary>
/// Scales a backdrop of one unit so that it covers its canvas in the proportions that the screens were designed for.
/// </summary>
public sealed class AdaptManager(Node m_UICanvasRTrans, Node m_HouseDisplayTrans) : Singleton<AdaptManager>
{
    public static AdaptManager instance => Instance;

    /// <summary>The smallest size in the proportions of <paramref name="reference"/> that covers the canvas.</summary>
    public static Vector2 Cover(Vector2 canvas, Vector2 reference) =>
        reference * MathF.Max(canvas.X / reference.X, canvas.Y / reference.Y);

    protected override void OnCreate()
    {
        base.OnCreate();
        After(Wait.EndOfFrame, () =>
            m_HouseDisplayTrans.LocalScale = new Vector3(Cover(m_UICanvasRTrans.Size, Stage.Portrait), 1));
    }
}
