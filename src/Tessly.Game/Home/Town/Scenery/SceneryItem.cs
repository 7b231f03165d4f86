namespace Tessly.Game;

/// <summary>A tree, an animal or the like in an area, placed by the middle of its lower edge. content/Town lists them.</summary>
internal sealed class SceneryItem
{
    public string picture { get; init; } = "";

    public float x { get; init; }

    public float y { get; init; }

    /// <summary>"Bob", "Sway", or empty for what stands still.</summary>
    public string motion { get; init; } = "";

    /// <summary>The scenery of an area; its list runs from back to front.</summary>
    public static Node BuildAll(string area)
    {
        var middle = Ui.Group("Middle", Json.LoadTable<SceneryItem[]>($"Town/{area}").Select(item => item.Build()));
        return Ui.Group("Scenery", Reflection(middle, -1), Reflection(middle, 1), middle);
    }

    /// <summary>
    /// The ground continues into the sides of a wider window as its own reflection, and so does what stands on it.
    /// </summary>
    private static Node Reflection(Node scenery, int side) =>
        scenery.CopyLook().At(side * Stage.Portrait.X, 0).Set(copy => copy.LocalScale = new Vector3(-1, 1, 1));

    private Image Build()
    {
        var image = Ui.Image($"Town/Scenery/{picture}").Pivoted(Anchor.Bottom).At(x, y).Overhanging();
        return motion switch
        {
            "Bob" => image.Bobbing(8, Rng.Decor.Range(1.4f, 2.4f)),
            "Sway" => image.Swaying(2.5f, Rng.Decor.Range(3, 4)),
            _ => image,
        };
    }
}
