namespace Tessly.Host;

/// <summary>A dialog of the host. It takes all input while it is open, and ends once, with a yes or a no.</summary>
public abstract class Card : Component, IKeyTarget
{
    private Action<bool>? _onEnd;

    public bool OnKey(KeyPressed key)
    {
        if (key is { Key: Key.Back, IsRepeat: false })
            End(false);
        return true;
    }

    internal void Present(Node layer, Action<bool> onEnd)
    {
        _onEnd = onEnd;
        var view = Build().Named(GetType().Name).Having(this);
        foreach (var animator in view.GetAll<Animator>())
            animator.IsUnscaled = true;
        layer.AddChild(view).Get<Animator>()!.Play(Window.InClip);
    }

    /// <summary>Builds the card with <see cref="Kit.Popup"/> or one of the dialogs on it.</summary>
    protected abstract Node Build();

    protected void End(bool isYes)
    {
        if (_onEnd is not { } onEnd)
            return;
        _onEnd = null;
        Node.Destroy();
        onEnd(isYes);
    }
}
