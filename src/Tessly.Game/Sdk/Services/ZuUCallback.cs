namespace Tessly.Game;

/// <summary>A listener of one message code.</summary>
public delegate void ZuCallbackHandle(string msg);

/// <summary>Hands each message of the host to the listeners of its code.</summary>
public sealed class ZuUCallback : XSingleton<ZuUCallback>
{
    private readonly Dictionary<int, List<ZuCallbackHandle>> m_Dic = [];

    /// <summary>Joins the host's subscribers once, however often the SDK layer starts.</summary>
    public void Init()
    {
        VoGameSDK.CallBack -= CallBack;
        VoGameSDK.CallBack += CallBack;
    }

    public void AddListener(int type, ZuCallbackHandle callback)
    {
        m_Dic.TryAdd(type, []);
        m_Dic[type].Add(callback);
    }

    /// <summary>Drops every listener of a code.</summary>
    public void RemoveListener(int type) => m_Dic.Remove(type);

    public void CallBack(int type, string msg)
    {
        if (!m_Dic.TryGetValue(type, out var listeners))
            return;

        // By index: a listener that is added on the way hears this message too.
        for (int i = 0; i < listeners.Count; i++)
            listeners[i](msg);
    }
}
