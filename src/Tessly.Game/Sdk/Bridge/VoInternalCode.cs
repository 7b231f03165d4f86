/*
 * Numbers the requests and messages of the SDK layer itself, which travel over the same channel as
 * those of VoCode and so must not repeat a number from there. Groups start in blocks of 256, and
 * the values skip the hexadecimal letters: 521 is 0x209 and the next, 528, is 0x210.
 */
namespace Tessly.Game;

/// <summary>The codes that only the SDK layer uses. A code names a request and the message that reports on it.</summary>
public static class VoInternalCode
{
    /// <summary>
    /// Sent by VoGameSDK.Init with the start configuration as JSON, after the live-ops and purchase
    /// managers are set up, because the payload includes the product list taken from them. A reload
    /// of the scenes sends it again.
    /// </summary>
    public const int INIT = 0;

    public const int EV_CATCH_MISSING_ORDER = 275;
    public const int EV_CATCH_SUBSCRIPED = 276;
    /// <summary>
    /// VoGameSDK.SelfCallBack answers this message by showing the interstitial of the resume node,
    /// if there is one.
    /// </summary>
    public const int EV_RESUME_SPLASH = 277;

    public const int OP_FB_FOLLOW = 512;
    public const int OP_TW_FOLLOW = 513;
    public const int OP_FB_SHARE = 514;
    public const int OP_TW_SHARE = 515;
    public const int OP_SHARE = 516;
    public const int OP_RATE = 517;
    public const int OP_RATE_IN_GAME = 518;
    public const int OP_MAIL = 519;
    public const int OP_OPEN_URL = 520;
    public const int OP_OPEN_URL_IN_GAME = 521;
    public const int OP_OPEN_PRIVACY = 528;
    public const int OP_OPEN_TERMS = 529;

    public const int UT_GET_ONLINE_CONFIG = 768;
    public const int UT_GET_SERVER_DATA = 769;
    public const int UT_GET_IS_CTL = 770;
    public const int UT_GET_LANGUAGE = 771;
    public const int UT_GET_APP_URL = 772;
    public const int UT_GET_CLIP_TEXT = 773;
    public const int UT_GET_PLATFORM_INFO = 774;
    public const int UT_GET_APP_VERSION = 775;
    public const int UT_GET_IS_DARK_MODE = 777;
    public const int UT_VIBRATE = 784;
    public const int UT_SCREEN_TOAST = 785;
    public const int UT_COPY_TO_CLIP = 786;
    public const int UT_GET_SYSTEM_VERTSION = 787;
    public const int UT_TAKE_PHOTO = 788;
    public const int UT_OPEN_PHOTO_ALBUM = 789;
    public const int UT_GET_UTC_TIME = 790;
    public const int UT_GET_LOCAL_TIME = 791;
    public const int UT_GET_GAME_DEBUG = 792;
    public const int UT_GET_GAME_LANGUAGE = 793;

    public const int GA_EVENT = 1024;
    public const int GA_USER = 1025;
    public const int GA_ADJUST_EVENT = 1026;

    /// <summary>
    /// The payload's isShow is "true" or "false". Hiding is requested for any player, showing only
    /// for one with neither ad removal nor a subscription.
    /// </summary>
    public const int AD_B_SHOW = 1280;
    public const int AD_N_HAS = 1281;
    public const int AD_N_SHOW = 1282;
    public const int AD_V_HAS = 1283;
    public const int AD_V_SHOW = 1284;
    public const int AD_SPLASH_SHOW = 1285;
    public const int AD_EXIT_SHOW = 1286;

    public const int IAP_BUY = 1537;
    public const int IAP_RESTORE = 1538;

    public const int PUSH_CHECK_NOTIFIC = 2048;
    public const int PUSH_REQUEST_PERMISSION = 2049;
    public const int PUSH_ADD_NOTICE = 2050;
    public const int PUSH_REMOVE_ONE_NOTICE = 2051;
    public const int PUSH_REMOVE_ALL_NOTICE = 2052;
    public const int PUSH_GOTO_SETTING = 2053;

    public const int UT_GET_PLUGIN_DATA = 12288;
}
