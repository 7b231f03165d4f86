namespace Tessly.Game;

/// <summary>The target of a star button's animation event, which has no effect to show.</summary>
public sealed class ThreeStarBlueBtnAnimation : Component
{
    public Node? effect { get; set; }

    /// <summary>Does nothing.</summary>
    public void ShowEffect() { }
}
