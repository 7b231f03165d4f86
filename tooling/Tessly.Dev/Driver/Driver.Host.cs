namespace Tessly.Dev;

// The cards of the host. Each step waits for its card, answers it, and runs until the game has acted on the answer.
public sealed partial class Driver
{
    /// <summary>The host's card that is open, or null.</summary>
    public Card? HostCard => Host.Overlay.Card;

    /// <summary>The analytics written so far, one JSON object a line.</summary>
    public IReadOnlyList<string> Analytics
    {
        get
        {
            Host.Analytics.Flush();
            string file = Path.Combine(DataFolder, AnalyticsLog.FileName);
            return File.Exists(file) ? File.ReadAllLines(file) : [];
        }
    }

    private DesktopHost Host
    {
        get
        {
            Session.App.MakeCurrent();
            return Session.Host;
        }
    }

    /// <summary>Runs until a card of the host is open and has popped up.</summary>
    public Driver UntilCard<T>()
        where T : Card =>
            Until(() => HostCard is T && HostCard.Node.Get<Animator>()?.IsPlaying == false, what: $"the host's {typeof(T).Name}");

    public Driver WatchVideo() => UntilCard<VideoCard>().Until(() => HostCard is not VideoCard).UntilAnswered();

    public Driver CancelVideo() => UntilCard<VideoCard>().Click("VideoCard/Close").UntilAnswered();

    public Driver ConfirmPurchase() => UntilCard<PurchaseCard>().Click("PurchaseCard/Confirm").UntilAnswered();

    public Driver RefusePurchase() => UntilCard<PurchaseCard>().Click("PurchaseCard/Cancel").UntilAnswered();

    /// <summary>Runs until a toast that holds a text is shown.</summary>
    public Driver UntilToast(Caption text) =>
        Until(
            () => IsShown("Toast") && TextOf("Toast").Contains(text.Text, StringComparison.Ordinal),
            what: $"the toast \"{text.Text}\"");

    /// <summary>Has the host send the game a message.</summary>
    public Driver HostSends(int code, string payload = "") => Do(() => Host.Send(code, payload)).Frames();

    private Driver UntilAnswered() =>
        Frames().Until(() => !MaskReasons.Contains(E_MaskType.SDK), what: "the SDK's mask to go");
}
