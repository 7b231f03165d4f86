/*
 * Keeps a queue of texts and shows one bubble at a time on its own node. Add filters and queues a
 * text; OnFrame takes the next when nothing is showing, drives the fade from the age of the
 * bubble, and removes it after ShowSeconds. The field holding the current text tells both methods
 * whether a bubble is up.
 */
namespace Tessly.Host;

/// <summary>Shows short texts near the top of the screen, one after another. They catch no clicks.</summary>
internal sealed class Toaster : Component
{
    private const float FadeSeconds = 0.2f;
    private const float ShowSeconds = 3.5f;
    private const int MostCharacters = 240;

    private readonly Queue<string> _waiting = new();
    private string? _showing;
    private float _age;

    public static Toaster Create() => new Node("Toasts").At(Anchor.Top, 0, -300).Add(new Toaster());

    public void Add(string text)
    {
        // A notice may hold emoji, which the fonts do not have.
        var printable = text.EnumerateRunes().Where(letter => letter.Value == '\n' || StringHelper.EditionFont.Has(letter));
        // The limit counts whole runes left after filtering, so no surrogate pair is cut in half.
        text = string.Concat(printable.Take(MostCharacters)).Trim();
        if (text.Length > 0 && text != _showing && !_waiting.Contains(text))
            _waiting.Enqueue(text);
    }

    protected override void OnFrame()
    {
        if (_showing is null)
        {
            if (!_waiting.TryDequeue(out _showing))
                return;
            _age = 0;
            Node.AddChild(Bubble(_showing));
        }

        _age += Time.UnscaledDelta;
        // Age 0.1 gives 0.1 / 0.2, so opacity 0.5 and scale 0.95. The remaining time takes over
        // near the end, and the clamp holds a late frame at 0.
        Node.Opacity = Math.Clamp(MathF.Min(_age, ShowSeconds - _age) / FadeSeconds, 0, 1);
        Node.Scale = float.Lerp(0.9f, 1, Node.Opacity);
        if (_age < ShowSeconds)
            return;
        Node.DestroyChildren();
        _showing = null;
    }

    private static Shape Bubble(string text)
    {
        var label = Kit.Paragraph(text, 820, 44).Tinted(Color.White).Set(words => words.ReadsTags = false);
        var size = label.TextSize + new Vector2(110, 70);
        return Ui.Shape(Palette.Navy.WithAlpha(0.96f), 48).Named("Toast").Sized(size.X, size.Y)
            .Set(bubble => bubble.BorderWidth = 5).With(label);
    }
}
