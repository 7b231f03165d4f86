/*
 * Wraps single host requests as typed methods, so that callers need neither codes nor payload
 * formats. Each call goes through Invoke, or through Confirms for a yes or no, and returns the
 * host's immediate answer; without a host that is an empty text or false. Requests with several
 * fields are packed by Payload.Of. Follow and Share hold what the social methods have in common,
 * and a confirmed follow or OPShare also changes the player's profile.
 */
using System.Globalization;

namespace Tessly.Game;

// The host's simple services, one request each.
public sealed partial class VoGameSDK
{
    /// <summary>
    /// Confirms compares with this exact text, so "True" or "1" counts as no. It is also sent as a
    /// value inside payloads.
    /// </summary>
    public const string Yes = "true";
    public const string No = "false";

    /// <summary>The argument of <see cref="E_EventId.ShareSuccessCallback"/> after a share.</summary>
    public const string ShareTask = "10001";

    public static bool OPFbFollow() => Follow(VoInternalCode.OP_FB_FOLLOW, EnumUserTag.hasFollowFB);

    public static bool OPTwFollow() => Follow(VoInternalCode.OP_TW_FOLLOW, EnumUserTag.hasFollowTW);

    /// <summary>
    /// Returns the host's answer and nothing more: unlike OPShare, it neither raises the share
    /// count nor fires ShareSuccessCallback.
    /// </summary>
    public static bool OPFbShare(string text, string img) => Share(VoInternalCode.OP_FB_SHARE, text, img);

    public static bool OPTwShare(string text, string img) => Share(VoInternalCode.OP_TW_SHARE, text, img);

    /// <summary>Shares a text. A success is counted and announced with <see cref="E_EventId.ShareSuccessCallback"/>.</summary>
    public static bool OPShare(string text, string img)
    {
        if (!Share(VoInternalCode.OP_SHARE, text, img))
            return false;
        // Counted before the event fires, so that its handlers already see the new total.
        // Analytics picks the count up as user_shareTimes at its next comparison.
        Profile.USER_I_TIMES_SHARE++;
        E_EventId.ShareSuccessCallback.Fire(ShareTask);
        return true;
    }

    public static bool OPRate() => Confirms(VoInternalCode.OP_RATE);

    public static bool OPRateInGame() => Confirms(VoInternalCode.OP_RATE_IN_GAME);

    /// <summary>
    /// Only the body goes through WithLineBreaks; the addresses and the title are passed on as
    /// given.
    /// </summary>
    public static void OPMail(string email, string copyTo, string title, string text) => Invoke(
        VoInternalCode.OP_MAIL,
        Payload.Of(("email", email), ("copyTo", copyTo), ("title", title), ("text", StringHelper.WithLineBreaks(text))));

    public static void OPOpenUrl(string url) => Invoke(VoInternalCode.OP_OPEN_URL, url);

    public static void OPOpenUrlInGame(string url) => Invoke(VoInternalCode.OP_OPEN_URL_IN_GAME, url);

    public static void OPOpenPrivacy() => Invoke(VoInternalCode.OP_OPEN_PRIVACY);

    public static void OPOpenTerms() => Invoke(VoInternalCode.OP_OPEN_TERMS);

    public static string UTGetOnlineConfig(string key) => Invoke(VoInternalCode.UT_GET_ONLINE_CONFIG, key);

    public static string UTGetServerData(string key) => Invoke(VoInternalCode.UT_GET_SERVER_DATA, key);

    public static bool UTGetIsCTL() => Confirms(VoInternalCode.UT_GET_IS_CTL);

    public static string UTGetLanguage() => Invoke(VoInternalCode.UT_GET_LANGUAGE);

    public static string UTGetAppURL() => Invoke(VoInternalCode.UT_GET_APP_URL);

    public static string UTGetClipText() => Invoke(VoInternalCode.UT_GET_CLIP_TEXT);

    public static string UTGetPlatformInfo(string key) => Invoke(VoInternalCode.UT_GET_PLATFORM_INFO, key);

    public static string UTGetAppVersion() => Invoke(VoInternalCode.UT_GET_APP_VERSION);

    public static bool UTGetIsDarkMode() => Confirms(VoInternalCode.UT_GET_IS_DARK_MODE);

    /// <param name="strength">From 1 to 3.</param>
    public static void UTVibrate(int strength) =>
        Invoke(VoInternalCode.UT_VIBRATE, Math.Clamp(strength, 1, 3).ToString(CultureInfo.InvariantCulture));

    public static void UTScreenToast(string msg) => Invoke(VoInternalCode.UT_SCREEN_TOAST, msg);

    public static void UTCopyToClip(string msg) => Invoke(VoInternalCode.UT_COPY_TO_CLIP, msg);

    public static string UTGetSystemVersion() => Invoke(VoInternalCode.UT_GET_SYSTEM_VERTSION);

    public static string UTTakePhoto(string path, string imageName) =>
        Invoke(VoInternalCode.UT_TAKE_PHOTO, Payload.Of(("path", path), ("imageName", imageName)));

    public static string UTOpenPhotoAlbum(string path, string imageName) =>
        Invoke(VoInternalCode.UT_OPEN_PHOTO_ALBUM, Payload.Of(("path", path), ("imageName", imageName)));

    public static string UTGetUtcTime() => Invoke(VoInternalCode.UT_GET_UTC_TIME);

    public static string UTGetLocalTime() => Invoke(VoInternalCode.UT_GET_LOCAL_TIME);

    public static bool UTGetGameDebug() => Confirms(VoInternalCode.UT_GET_GAME_DEBUG);

    /// <summary>
    /// The host answers in text. Without a host, ParseInt receives an empty string and decides the
    /// result.
    /// </summary>
    public static int UTGetGameLanguage() => ZuUtil.ParseInt(Invoke(VoInternalCode.UT_GET_GAME_LANGUAGE));

    /// <summary>
    /// The tag is added on a yes and is not taken away on a later no. The host is asked on each
    /// call, even when the player already has the tag.
    /// </summary>
    private static bool Follow(int code, EnumUserTag tag)
    {
        bool follows = Confirms(code);
        if (follows)
            Profile.AddUserTag(tag);
        return follows;
    }

    /// <summary>
    /// The text's line breaks are converted before it is packed, while img goes out unchanged.
    /// Anything but an exact "true" counts as not shared.
    /// </summary>
    private static bool Share(int code, string text, string img) =>
        Confirms(code, Payload.Of(("text", StringHelper.WithLineBreaks(text)), ("img", img)));
}
