/*
 * Maps request codes to answers, in one switch for each theme. Invoke tries the themes in a fixed
 * order and takes the first answer that is not null, so an arm that handles a code must give a
 * text even when it has nothing to tell. Record comes last and always answers. Results that the
 * game expects as a message go through Send into _outbox, which HostLoop empties in a later call
 * to Deliver, after the request has returned.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessly.Host;

// The table of requests, by theme. Each theme answers null to a code that is not its own.
public sealed partial class DesktopHost
{
    /// <summary>
    /// A no is still a text and not null, so it ends the search in Invoke just as a yes does.
    /// </summary>
    private static string Say(bool yes) => yes ? VoGameSDK.Yes : "";

    /// <summary>
    /// Runs the action before the request returns. The text it gives back only marks the code as
    /// handled; null here would send the request on to the other themes and at last to Record.
    /// </summary>
    private static string Do(Action action)
    {
        action();
        return "";
    }

    private string? AnswerAccount(int code, string text) => code switch
    {
        VoCode.ACCOUNT_GET_DATA => _cloud[text] ?? AppConst.NoCloudValue,
        VoCode.ACCOUNT_SET_DATA => SetCloudKey(text),
        VoCode.ACCOUNT_GET_CONFLICT_DATA => _account.ConflictingValue(text),
        VoCode.ACCOUNT_CHOOSE_DATA => Choose(text),
        VoCode.ACCOUNT_GET_USER_ID => FolderAccount.Id,
        VoCode.APPLE_LOGIN => Do(_account.SignIn),
        VoInternalCode.INIT => Do(Start),
        _ => null,
    };

    /// <summary>
    /// Actions that open a card return at once, as the overlay only queues or presents it; the
    /// player's choice reaches the game later. The two interstitial codes share one arm, which
    /// passes the code on so that the callee can tell them apart.
    /// </summary>
    private string? AnswerCommerce(int code, string text) => code switch
    {
        VoInternalCode.AD_B_SHOW => Do(() => _ads.ShowBanner(text)),
        VoInternalCode.AD_N_HAS => Say(_ads.HasInterstitial),
        VoInternalCode.AD_N_SHOW or VoInternalCode.AD_SPLASH_SHOW => Do(() => _ads.ShowInterstitial(code)),
        VoInternalCode.AD_V_HAS => Say(Settings.RewardedVideos),
        VoInternalCode.AD_V_SHOW => Do(_ads.ShowVideo),
        VoInternalCode.AD_EXIT_SHOW => Do(AskToQuit),
        VoInternalCode.IAP_BUY => Do(() => _store.Buy(text)),
        VoInternalCode.IAP_RESTORE => Do(_store.Restore),
        VoCode.UT_UPDATE_CD_KEY_STATUS => Do(() => _codes.Redeem(text)),
        VoCode.KORVU_GET_PAY => Say(Settings.Purchases),
        VoCode.KORVU_GET_REMOVE_AD_PRICE => PretendStore.RemoveAdsPrice,
        VoCode.KORVU_GOTO_MARKET => Do(_store.VisitRatingPage),
        VoCode.KORVU_SHOW_USER_CENTER => Do(() => Overlay.Open(MessageCard.UserCentre(FolderAccount.Id))),
        VoCode.KORVU_GET_IS_LEISURE_GAME or VoCode.KORVU_GET_IS_MARKET or VoCode.KORVU_GET_IS_AGE => Say(Edition.Current.IsKorvu),
        _ => null,
    };

    /// <summary>
    /// The arms with Reply give the result twice, as the return value and as a message. Those with
    /// Do send no message from here.
    /// </summary>
    private string? AnswerNotices(int code, string text) => code switch
    {
        VoInternalCode.PUSH_CHECK_NOTIFIC => Reply(code, _notices.IsPermitted),
        VoInternalCode.PUSH_REQUEST_PERMISSION => Reply(code, _notices.RequestPermission()),
        VoInternalCode.PUSH_ADD_NOTICE => Reply(code, _notices.Add(text)),
        VoInternalCode.PUSH_REMOVE_ONE_NOTICE => Reply(code, _notices.Remove(text)),
        VoInternalCode.PUSH_REMOVE_ALL_NOTICE => Do(_notices.Clear),
        VoInternalCode.PUSH_GOTO_SETTING => Do(() => Toast(HostTexts.NoticeSettings)),
        VoInternalCode.UT_SCREEN_TOAST => Do(() => Toast(text)),
        _ => null,
    };

    private string? AnswerSystem(int code, string text) => code switch
    {
        VoInternalCode.UT_GET_ONLINE_CONFIG or VoInternalCode.UT_GET_SERVER_DATA => Settings.OnlineValue(text),
        VoCode.AB_GET_NODE => Settings.OnlineValue(text),
        VoCode.AILV_ENABLE => Say(Difficulty(text) is not null),
        VoCode.AILV_GET_DIF => $"{Difficulty(text)}",
        VoInternalCode.UT_GET_UTC_TIME => TellTime(),
        VoInternalCode.UT_GET_LOCAL_TIME => App.Clock.GetLocalNow().ToString("s", CultureInfo.InvariantCulture),
        VoInternalCode.UT_GET_CLIP_TEXT => Shell.Clipboard,
        VoInternalCode.UT_COPY_TO_CLIP => Do(() => Shell.Clipboard = text),
        VoInternalCode.UT_GET_LANGUAGE => Edition.Current.IsChina ? "zh" : "en",
        VoInternalCode.UT_GET_GAME_LANGUAGE => $"{(int)IssueVersion.Overseas}",
        VoInternalCode.UT_GET_GAME_DEBUG => Say(Settings.Debug),
        VoInternalCode.UT_GET_APP_VERSION => typeof(DesktopHost).Assembly.GetName().Version?.ToString(3) ?? "",
        VoInternalCode.UT_GET_SYSTEM_VERTSION => RuntimeInformation.OSDescription,
        _ => null,
    };

    // Whatever is left is analytics, or something that a desktop does not have, such as vibration.
    private string Record(int code, string text)
    {
        // A code without a kind is answered but leaves no trace in the log. To have a new code
        // logged, name its kind here and make sure that no theme before this answers it.
        string? kind = code switch
        {
            VoInternalCode.GA_EVENT => "event",
            VoInternalCode.GA_USER => "user",
            VoInternalCode.GA_ADJUST_EVENT => "attribution",
            VoCode.AILV_EVENT or VoCode.AILV_GA_EVENT => "difficulty",
            VoCode.KORVU_GA_EVENT or VoCode.KORVU_USER_LV => "publisher",
            _ => null,
        };
        if (kind is not null)
            Analytics.Add(kind, text);
        return "";
    }

    /// <summary>Answers both at once and with a message of the same code.</summary>
    private string Reply(int code, bool yes)
    {
        // The message spells out a no as VoGameSDK.No, while the return value goes through Say.
        // The caller has the return value first, since the message waits for Deliver.
        Send(code, yes ? VoGameSDK.Yes : VoGameSDK.No);
        return Say(yes);
    }

    private string SetCloudKey(string request)
    {
        // A request that does not parse leaves the store as it was, and the game gets the same
        // answer as after a successful write.
        if (Json.TryParse(request, out CloudSaveItem? item))
            _cloud[item.KEY] = item.VALUE;
        return "";
    }

    private string Choose(string keepLocal)
    {
        // Only the exact yes or no settles the conflict. Any other text is ignored, as taking it
        // for a no would discard the local save's claim without the player having chosen.
        if (keepLocal is VoGameSDK.Yes or VoGameSDK.No)
            _account.Choose(keepLocal == VoGameSDK.Yes);
        return "";
    }

    /// <summary>
    /// Null means that the level is not a number or has no entry in the settings. AILV_ENABLE tests
    /// for that null, so a configured value of 0 still counts as enabled.
    /// </summary>
    private int? Difficulty(string level) =>
        ZuUtil.TryParse(level, out int number) && Settings.AdaptiveDifficulty.TryGetValue(number, out int value) ? value : null;

    // The game reads the clock many times in a frame; one message does for all of them.
    private string TellTime()
    {
        // One reading serves both results, which differ in unit: 5.25 seconds after the Unix epoch
        // the message carries 5250 milliseconds and the return value is 5 seconds. While a time
        // message is waiting, later requests queue no other, so it keeps the time of the first;
        // the return value is fresh in each call.
        var now = App.Clock.GetUtcNow();
        if (!_outbox.Any(message => message.Code == VoInternalCode.UT_GET_UTC_TIME))
            Send(VoInternalCode.UT_GET_UTC_TIME, $"{now.ToUnixTimeMilliseconds()}");
        return $"{now.ToUnixTimeSeconds()}";
    }

    /// <summary>
    /// Closing the card or pressing the back key gives a no, so only the quit button leads to
    /// RequestQuit.
    /// </summary>
    private void AskToQuit() => Overlay.Open(MessageCard.Exit(), leaves =>
    {
        if (leaves)
            _app.RequestQuit();
    });
}
