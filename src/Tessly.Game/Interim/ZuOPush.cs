/*
 * Accepts a notice and drops it, so the callback is not called.
 */
namespace Tessly.Game;

public sealed class ZuOPush : XSingleton<ZuOPush>
{
    public void AddNotice(string noticeId, string title, string body, int fireDate, string repeats, Action<string> callback) { }
}
