namespace Tessly.Game;

/// <summary>
/// The ads and purchases that wait for the host. Answers carry no request id, so a code has one request at a time,
/// and that request ends exactly once.
/// </summary>
public sealed class PendingRequests : XSingleton<PendingRequests>
{
    /// <summary>
    /// Seconds of game time. That stands still under an ad or a purchase sheet, so a slow player is never cut off.
    /// </summary>
    public const float Patience = 10;

    private readonly Dictionary<int, Routine?> _watchdogs = [];

    public bool IsPending(int code) => _watchdogs.ContainsKey(code);

    /// <summary>Listens for the answer to a request that is about to be sent, on a code that is not pending.</summary>
    /// <param name="isAnswer">Hears each message of the code, and says whether it is the last.</param>
    /// <param name="onEnd">Gets that last message, or null when the host stayed silent.</param>
    public void Await(int code, Func<string, bool> isAnswer, Action<string?> onEnd)
    {
        _watchdogs.Add(code, VoGameSDK.InstanceOrNull?.After(Patience, () => End(null)));
        ZuUCallback.Instance.AddListener(code, message =>
        {
            if (isAnswer(message))
                End(message);
        });

        void End(string? answer)
        {
            ZuUCallback.Instance.RemoveListener(code);
            _watchdogs.Remove(code, out var watchdog);
            watchdog?.Stop();
            if (answer is null)
                Log.Warning($"The host never answered request {code}.");
            onEnd(answer);
        }
    }
}
