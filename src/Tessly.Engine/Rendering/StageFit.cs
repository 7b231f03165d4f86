namespace Tessly.Engine;

/// <summary>Sizes and scales a top node so that it fills the stage and one unit below it is one pixel.</summary>
public sealed class StageFit : Component
{
    internal static void RefitAll()
    {
        foreach (var fit in Scenes.Root.GetAll<StageFit>())
            fit.Refit();
    }

    internal void Refit()
    {
        Node.Size = Stage.Size;
        Node.Scale = 1 / Camera.Main.PixelsPerUnit;
    }

    protected override void OnCreate() => Refit();
}
