namespace Tessly.Game;

/// <summary>Scales a full-screen picture to a screen that is taller than the portrait stage.</summary>
public sealed class Background : Component
{
    protected override void OnCreate()
    {
        float factor = Stage.Portrait.X / Stage.Size.X * Stage.Size.Y / Stage.Portrait.Y;
        Node.LocalScale = new Vector3(factor, factor, 1);
    }
}
