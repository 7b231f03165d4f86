namespace Tessly.Engine;

/// <summary>What the desktop around the window does for the game.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands a link to the user's browser or mail program.</summary>
    void Open(Uri link);

    /// <summary>Turns typing on, with the input method's window beside a rectangle of the screen; null turns it off.</summary>
    void SetTextInput(Rect? area);
}

/// <summary>The shell of a game without a window: it only remembers what it was asked.</summary>
public sealed class MemoryShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    public Rect? TextInputArea { get; private set; }

    public void Open(Uri link) => OpenedLinks.Add(link);

    public void SetTextInput(Rect? area) => TextInputArea = area;
}
