namespace Tessly.Game;

/// <summary>The level editor's messages. Each goes to the log, and the newest also to the screen's status line.</summary>
public sealed class EditorLog
{
    private string _newest = "";

    public static string Newest => App.Current.Get<EditorLog>()._newest;

    /// <summary>The text with the local time in front of it.</summary>
    public static string Stamped(string text) => $"{App.Clock.GetLocalNow():HH:mm:ss}{text}";

    /// <summary>Records a text with the time in front of it.</summary>
    public static void Note(string text) => Info(Stamped(text));

    public static void Info(string message) => Log.Info(Remember(message));

    public static void Error(string message) => Log.Error(Remember(message));

    private static string Remember(string message) => App.Current.Get<EditorLog>()._newest = message;
}
