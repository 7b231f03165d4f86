namespace Tessly.Engine;

/// <summary>Decodes large pictures in the background before they are shown, so that no frame has to wait for them.</summary>
public sealed class Preloads
{
    /// <summary>A picture of fewer pixels decodes in a millisecond or two.</summary>
    private const int LeastPixels = 200_000;

    private readonly List<(Sprite Sprite, float Scale)> _wanted = [];
    private Task _work = Task.CompletedTask;

    public static Preloads Current => App.Current.Get<Preloads>();

    /// <summary>Notes the pictures of a tree of the interface, also the hidden ones.</summary>
    public void Request(Node tree)
    {
        foreach (var node in tree.Tree())
        {
            if (node.Get<Image>() is not { Sprite: { } sprite } || sprite.Size.X * sprite.Size.Y < LeastPixels)
                continue;

            // A node that stretches has no size until it is in the scene.
            _wanted.Add((sprite, node.Size.Y > 0 ? node.Size.Y / sprite.Size.Y : 1));
        }
    }

    /// <summary>Gets on with what was requested. Only a window calls this: a game that nobody sees decodes nothing.</summary>
    public void Continue(Viewport viewport)
    {
        if (_wanted.Count > 0 && _work.IsCompleted)
            Decode([.. _wanted], viewport.Scale);
    }

    // A damaged picture is reported when it is painted.
    private void Decode(List<(Sprite Sprite, float Scale)> pictures, float deviceScale)
    {
        _wanted.Clear();
        _work = Task.Run(() => pictures.ForEach(picture => picture.Sprite.ImageAt(picture.Scale * deviceScale)));
    }
}
