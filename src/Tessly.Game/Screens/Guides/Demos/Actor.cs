namespace Tessly.Game;

/// <summary>Something that moves in a <see cref="Demo"/>. Give it its steps in the order of their times.</summary>
public class Actor(Node node) : IHasNode
{
    private readonly List<Keyframe<Vector2>> _places = [(0, node.AnchoredPosition)];
    private readonly List<Keyframe<float>> _scales = [(0, node.Scale)];

    public Node Node => node;

    /// <summary>Where its steps so far leave it.</summary>
    public Vector2 Place => _places[^1].Value;

    public void MoveTo(Vector2 place, float start, float seconds, Ease ease = Ease.InOutCubic) =>
        _places.AddRange((start, Place), (start + seconds, place, ease));

    public void ScaleTo(float scale, float start, float seconds, Ease ease = Ease.InOutSine) =>
        _scales.AddRange((start, _scales[^1].Value), (start + seconds, scale, ease));

    internal void AddTracks(Clip clip) =>
        clip.Track(place => node.AnchoredPosition = place, node.AnchoredPosition, Vector2.Lerp, [.. _places])
            .Scale(node, [.. _scales]);
}

/// <summary>A real tile as an actor.</summary>
public sealed class TileActor(Node node, TileView view) : Actor(node)
{
    public TileView View => view;

    /// <summary>Puts an obstacle on the tile.</summary>
    public T Wearing<T>(T obstacle)
        where T : IHasNode => view.Node.AddChild(obstacle);
}
