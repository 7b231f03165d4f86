namespace Tessly.Host;

/// <summary>What the host shows above the game, in every scene: the banner, one card at a time, and toasts.</summary>
public sealed class HostOverlay : Component
{
    private readonly Node _banner = Banner().Hidden();
    private readonly Node _cardLayer = new Node("Cards").Stretched();
    private readonly Toaster _toaster = Toaster.Create();
    private readonly Queue<(Card Card, Action<bool>? OnEnd)> _waiting = new();

    /// <summary>The card that is open, or null.</summary>
    public Card? Card { get; private set; }

    public static HostOverlay Create()
    {
        var overlay = new HostOverlay();
        return Ui.Screen("Overlay", SortOrder.Host).With(overlay._banner, overlay._cardLayer, overlay._toaster).Node.Add(overlay);
    }

    public void ShowBanner(bool isShown) => _banner.Show(isShown);

    public void Toast(Caption text) => _toaster.Add(text.Text);

    /// <summary>Opens a card when those before it have ended. Game time stands still under it.</summary>
    /// <param name="onEnd">Gets the player's yes or no.</param>
    public void Open(Card card, Action<bool>? onEnd = null)
    {
        _waiting.Enqueue((card, onEnd));
        OpenNext();
    }

    private static Node Banner() => Ui.Shape(Palette.Navy.WithAlpha(0.8f), 26).Named("Banner")
        .Sized(620, Kit.BannerHeight - 14).At(Anchor.Bottom, 0, Kit.BannerHeight / 2)
        .With(Ui.Row(14, Kit.Icon("Host/Banner", 42), Kit.Text(HostTexts.Banner, 28).Tinted(Color.White.WithAlpha(0.85f)))).Node;

    private void OpenNext()
    {
        if (Card is not null || !_waiting.TryDequeue(out var next))
            return;
        var (timeScale, focus) = (Time.Scale, Input.Focus);
        (Card, Time.Scale, Input.Focus) = (next.Card, 0, next.Card);
        Card.Present(_cardLayer, isYes =>
        {
            (Card, Time.Scale, Input.Focus) = (null, timeScale, focus);
            next.OnEnd?.Invoke(isYes);
            OpenNext();
        });
    }
}
