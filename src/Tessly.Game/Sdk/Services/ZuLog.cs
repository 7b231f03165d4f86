namespace Tessly.Game;

/// <summary>The SDK layer's log. It writes only while the host reports debug mode.</summary>
public static class ZuLog
{
    private const string Prefix = "[SDK] ";

    public static bool m_IsDebug
    {
        get => App.Current.Get<Switches>().IsDebug;
        set => App.Current.Get<Switches>().IsDebug = value;
    }

    public static bool m_IsTest
    {
        get => App.Current.Get<Switches>().IsTest;
        set => App.Current.Get<Switches>().IsTest = value;
    }

    public static void Log_Event(string text) => Write(Log.Info, "Event", text);

    public static void Log_Strategy(string text) => Write(Log.Info, "Strategy", text);

    public static void Log_Test(string text) => Write(Log.Info, "Test", text);

    public static void Log_Warning(string text) => Write(Log.Warning, "Warning", text);

    public static void Log_Strategy_Test(string text)
    {
        if (m_IsTest)
            Log_Strategy(text);
    }

    /// <summary>Warns of a broken configuration or save. Somebody must mend that, so it is written in every mode.</summary>
    public static void Log_Fault(string text) => Log.Warning($"{Prefix}Warning : {text}");

    private static void Write(Action<string> write, string tag, string text)
    {
        if (m_IsDebug && VoGameSDK.UTGetGameDebug())
            write($"{Prefix}{tag} : {text}");
    }

    private sealed class Switches
    {
        public bool IsDebug = true;
        public bool IsTest = true;
    }
}
