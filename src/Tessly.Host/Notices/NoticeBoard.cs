namespace Tessly.Host;

/// <summary>Local notices. They show in the window when they are due, so they last only as long as the run.</summary>
internal sealed class NoticeBoard(DesktopHost host)
{
    private readonly List<Notice> _waiting = [];

    /// <summary>Granted anew in each run, as the game schedules its reminder right after asking.</summary>
    public bool IsPermitted { get; private set; }

    public bool RequestPermission() => IsPermitted = host.Settings.Notices;

    /// <summary>Schedules a notice, in place of any with the same id.</summary>
    public bool Add(string json)
    {
        if (!host.Settings.Notices || Json.Read<Request>(json) is not { } request
            || !ZuUtil.TryParse(request.fireDate, out int seconds) || seconds <= 0)
            return false;
        Remove(request.noticeId);
        Schedule(request, TimeSpan.FromSeconds(seconds));
        return true;
    }

    public bool Remove(string id) => _waiting.RemoveAll(notice => notice.Request.noticeId == id) > 0;

    public void Clear() => _waiting.Clear();

    public void ShowDue()
    {
        if (_waiting.Find(static notice => notice.Due <= App.Clock.GetUtcNow()) is not { Request: var request } due)
            return;
        _waiting.Remove(due);
        host.Toast($"{request.title}\n{request.body}");
        if (request.repeats == VoGameSDK.Yes)
            Schedule(request, due.Delay);
    }

    private void Schedule(Request request, TimeSpan delay) =>
        _waiting.Add(new Notice(request, delay, App.Clock.GetUtcNow() + delay));

    private sealed record Request(
        string noticeId = "", string title = "", string body = "", string fireDate = "", string repeats = "");

    private sealed record Notice(Request Request, TimeSpan Delay, DateTimeOffset Due);
}
