/*
 * Answers the requests that open links, write mail or share a text. Addresses come from the
 * settings or from the request, and OpenLink checks the scheme of each before the shell gets it.
 * Where the settings hold no address, OpenOrShow puts a card in the window instead. Sharing opens
 * nothing: it copies the message to the clipboard.
 */
namespace Tessly.Host;

// The requests that lead out of the window: links, mail and sharing.
public sealed partial class DesktopHost
{
    private const string PrivacyShownKey = "Host:PrivacyShown";

    /// <summary>Hands a web or mail link to the desktop. Any other kind could start a program, and is refused.</summary>
    public bool OpenLink(string address)
    {
        // Uri gives the scheme in lower case, so HTTPS passes as well. A relative address such as
        // "page/one" fails at TryCreate.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Toast(address.Length == 0 ? HostTexts.NoLink : HostTexts.BadLink);
            return false;
        }

        Shell.Open(link);
        return true;
    }

    /// <summary>
    /// A missing member reads as an empty text, so callers test for length and not for null.
    /// </summary>
    private static string Member(string json, string name) =>
        Json.Read<Dictionary<string, string>>(json)?.GetValueOrDefault(name) ?? "";

    private string? AnswerSocial(int code, string text) => code switch
    {
        VoInternalCode.OP_FB_FOLLOW or VoInternalCode.OP_TW_FOLLOW => Say(OpenLink(Settings.Links.Community)),
        VoInternalCode.OP_FB_SHARE or VoInternalCode.OP_TW_SHARE => Say(Share(text)),
        VoInternalCode.OP_SHARE or VoCode.DL_SHARE => Reply(code, Share(text)),
        VoInternalCode.OP_RATE => Say(OpenOrShow(Settings.Links.Store, MessageCard.Thanks)),
        VoInternalCode.OP_MAIL => Say(Mail(text)),
        VoInternalCode.OP_OPEN_URL or VoInternalCode.OP_OPEN_URL_IN_GAME => Say(OpenLink(text)),
        VoInternalCode.OP_OPEN_PRIVACY => Say(ShowPrivacy()),
        VoInternalCode.OP_OPEN_TERMS => Say(OpenOrShow(Settings.Links.Terms, MessageCard.Terms)),
        VoCode.KORVU_LEISURE_GAME_SUBJECT => Say(OpenLink(Settings.Links.MoreGames)),
        VoInternalCode.UT_GET_APP_URL => Settings.Links.Store,
        _ => null,
    };

    /// <summary>
    /// Only an empty address leads to the card. One that is filled in but refused gives OpenLink's
    /// toast and a false, and no card.
    /// </summary>
    private bool OpenOrShow(string address, Func<Card> inWindow)
    {
        if (address.Length > 0)
            return OpenLink(address);
        Overlay.Open(inWindow());
        return true;
    }

    // The Chinese editions ask for it at every start, before the SDK is up. Once is enough for that.
    private bool ShowPrivacy()
    {
        // Before the start, a stored key ends the request with a no. After it the key is not
        // looked at, so a player who asks for the policy gets it each time.
        if (!_hasStarted && DeviceStore.Has(PrivacyShownKey))
            return false;
        DeviceStore.SetInt(PrivacyShownKey, 1);
        return OpenOrShow(Settings.Links.Privacy, MessageCard.Privacy);
    }

    private bool Share(string request)
    {
        // Trimming removes the joining space when one half is missing, and leaves nothing when
        // both are, which is the case refused below.
        string message = $"{Member(request, "text")} {Member(request, "url")}".Trim();
        if (message.Length == 0)
            return false;
        Shell.Clipboard = message;
        Toast(HostTexts.Copied);
        return true;
    }

    private bool Mail(string request)
    {
        string address = Member(request, "email") is { Length: > 0 } given ? given : Settings.Links.SupportEmail;
        string to = string.Join('@', address.Split('@').Select(Uri.EscapeDataString));
        string link = $"mailto:{to}?subject={Escaped("title")}&cc={Escaped("copyTo")}&body={Escaped("text")}";
        // The finished link always starts with mailto:, so it is never empty. An empty address
        // must therefore be passed on as such for the support card to appear.
        return OpenOrShow(address.Length == 0 ? "" : link, () => MessageCard.Support(FolderAccount.Id));

        string Escaped(string name) => Uri.EscapeDataString(Member(request, name));
    }
}
