/*
 * Sends requests about local notices to the host and routes each answer back to the caller. Every
 * request that takes a callback goes through Request, which files the callback under the request's
 * message code; OnMessage, subscribed to the host when the instance is created, looks it up by
 * that code and drops it after the call. Answers are matched by code alone, so two open requests
 * of one kind share a single slot.
 */
using System.Globalization;

namespace Tessly.Game;

/// <summary>Local notices. The answer to a request comes later, and goes once to the callback given with it.</summary>
public sealed class ZuOPush : XSingleton<ZuOPush>
{
    /// <summary>
    /// In whole seconds: a repeating notice at 60 is refused, one at 61 passes. One that does not
    /// repeat may fire from 1 second on.
    /// </summary>
    private const int ShortestRepeat = 61;
    private const string EmptyArgument = " 参数不允许为空 ";

    private readonly Dictionary<int, CallbackHandle> m_CallbackDic = [];

    public ZuOPush() => VoGameSDK.CallBack += OnMessage;

    public delegate void CallbackHandle(string msg);

    /// <summary>Asks whether notices are enabled.</summary>
    public void CheckNotice(CallbackHandle? callback) => Request(VoInternalCode.PUSH_CHECK_NOTIFIC, "", callback);

    public void RequestPermission(CallbackHandle? callback) => Request(VoInternalCode.PUSH_REQUEST_PERMISSION, "", callback);

    /// <param name="fireDate">Seconds from now.</param>
    /// <param name="repeats">"true" to repeat at that interval.</param>
    public void AddNotice(string noticeId, string title, string body, int fireDate, string? repeats, CallbackHandle? callback)
    {
        // A refused notice only logs an error: nothing is sent, and the callback is not called.
        if (string.IsNullOrEmpty(noticeId) || string.IsNullOrEmpty(title) || string.IsNullOrEmpty(body))
            Log.Error(EmptyArgument);
        else if (fireDate <= 0)
            Log.Error(" 通知时间应该大于0 ");
        else if (repeats == VoGameSDK.Yes && fireDate < ShortestRepeat)
            Log.Error(" 循环通知间隔应该大于60s ");
        else
            Request(VoInternalCode.PUSH_ADD_NOTICE, Notice(), callback);

        string Notice() => Payload.Of(
            ("noticeId", noticeId),
            ("title", title),
            ("body", body),
            ("fireDate", fireDate.ToString(CultureInfo.InvariantCulture)),
            ("repeats", string.IsNullOrEmpty(repeats) ? VoGameSDK.No : repeats));
    }

    public void RemoveOneNotice(string noticeId, CallbackHandle? callback)
    {
        if (string.IsNullOrEmpty(noticeId))
            Log.Error(EmptyArgument);
        else
            Request(VoInternalCode.PUSH_REMOVE_ONE_NOTICE, noticeId, callback);
    }

    public void RemoveAllNotice() => VoGameSDK.Invoke(VoInternalCode.PUSH_REMOVE_ALL_NOTICE);

    public void GoToSetting() => VoGameSDK.Invoke(VoInternalCode.PUSH_GOTO_SETTING);

    /// <summary>Sets the callback that waits for a code, in place of any that waited before.</summary>
    public void Add(int code, CallbackHandle? callback)
    {
        // With null, a callback that already waits for the code stays and gets the next answer.
        if (callback is not null)
            m_CallbackDic[code] = callback;
    }

    private void Request(int code, string payload, CallbackHandle? callback)
    {
        VoGameSDK.Invoke(code, payload);
        Add(code, callback);
    }

    private void OnMessage(int type, string msg)
    {
        // The range test relies on the codes of the answered requests lying between these two
        // constants.
        if (type is < VoInternalCode.PUSH_CHECK_NOTIFIC or > VoInternalCode.PUSH_REMOVE_ONE_NOTICE
            || !m_CallbackDic.TryGetValue(type, out var callback))
            return;
        callback(msg);
        m_CallbackDic.Remove(type);
    }
}
