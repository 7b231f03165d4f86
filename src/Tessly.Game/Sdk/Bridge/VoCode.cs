/*
 * Numbers the requests and messages that game code and host exchange through VoGameSDK.Invoke and
 * VoGameSDK.CallBack. Subscribers tell messages apart by number alone, and VoInternalCode draws on
 * the same range (its events go on at 275 after 274 here), so a new code must be free in both
 * classes. Each group starts at a multiple of 256, and the values count in hexadecimal with
 * decimal digits: 265 is 0x109 and the next, 272, is 0x110.
 */
namespace Tessly.Game;

/// <summary>
/// The codes that the whole game shares with the host. A code names a request and the message that reports on it.
/// </summary>
public static class VoCode
{
    /// <summary>
    /// The game raises this itself: VoGameSDK.OnPause sends it with an empty payload when the game
    /// goes to the background, and a listener then saves the profile.
    /// </summary>
    public const int EV_KEY_HOME = 256;
    /// <summary>
    /// The payload is the number of seconds away, as text: paused at 1000 and back at 1090 gives
    /// "90". A resume with no pause before it raises nothing.
    /// </summary>
    public const int EV_KEY_HOME_RESUME = 257;
    public const int EV_IAP_DONE = 258;
    public const int EV_STORAGE_CONFLICT = 259;
    public const int EV_OFFLINE_TIME = 260;
    public const int EV_NETWORK_TIME = 261;
    public const int EV_SPEECH_REC_DONE = 262;
    public const int EV_FB_GET_USER_INFO_DONE = 263;
    public const int EV_FB_GET_FRIEND_INFO_DONE = 264;
    public const int EV_SOCIAL_BIND_DONE = 265;
    public const int EV_AUTO_STORAGE_CONFLICT = 272;
    public const int EV_VIDEO_START = 273;
    public const int EV_VIDEO_COMPLTE = 274;

    public const int ACCOUNT_GET_DATA = 2304;
    public const int ACCOUNT_SET_DATA = 2305;
    public const int ACCOUNT_GET_CONFLICT_DATA = 2306;
    public const int ACCOUNT_CHOOSE_DATA = 2307;
    public const int ACCOUNT_AUTO_LOGIN = 2308;
    public const int ACCOUNT_GET_USER_ID = 2309;
    public const int ACCOUNT_UPDATE_USER_INFO = 2310;
    public const int ACCOUNT_CHECK_STORAGE_STATUS = 2311;

    public const int APPLE_LOGIN = 4096;
    public const int APPLE_LOGIN_IS_CAN_USE = 4097;

    public const int FB_LOGIN = 4352;
    public const int FB_GET_USER_INFO = 4353;
    public const int FB_GET_FRIEND_INFO = 4354;

    public const int RANK_CHECK_ACTIVE = 4608;
    public const int RANK_UPLOAD_USER_BOARD_DATA = 4609;
    public const int RANK_GET_USER_BORAD_DATA = 4610;
    public const int RANK_GET_RANGE_BOARD_DATA = 4611;
    public const int RANK_GET_OFFSET_BOARD_DATA = 4612;
    public const int RANK_FETCH_HISTORICAL_INDEX = 4613;

    public const int SPEECH_REC_START = 4864;
    public const int SPEECH_REC_STOP = 4865;

    public const int CUS_SERVICE_DIALOG = 5120;
    public const int CUS_SERVICE_QA = 5121;

    public const int WORD_DIC_QUERY = 5376;

    public const int EV_DL_CODE_LISTENER = 5632;
    public const int DL_SHARE_SESSION = 5633;
    public const int DL_SHARE = 5634;
    /// <summary>
    /// DeepLinkMgr credits the users in the answer to the task it asked about last.
    /// </summary>
    public const int DL_SENDER_GET_TASK_STATUS = 5635;
    public const int DL_RECIPIENT_GET_TASK_INFO = 5636;
    /// <summary>
    /// Success is the bare text "200", not JSON. It names no user, so DeepLinkMgr credits the user
    /// and task of its last update.
    /// </summary>
    public const int DL_RECIPIENT_UPDATE_TASK = 5637;
    public const int UT_UPDATE_CD_KEY_STATUS = 5638;

    public const int AILV_ENABLE = 5888;
    public const int AILV_EVENT = 5889;
    public const int AILV_GET_DIF = 5890;
    public const int AILV_GA_EVENT = 5891;

    public const int FIR_P_HIGH_PURCHASE = 6400;
    public const int FIR_P_LOW_PURCHASE = 6401;

    public const int AB_GET_NODE = 8192;
    public const int AB_REMOVE_NODE = 8193;

    public const int KORVU_GET_IS_LEISURE_GAME = 8448;
    public const int KORVU_LEISURE_GAME_SUBJECT = 8449;
    public const int KORVU_GET_IS_MARKET = 8450;
    public const int KORVU_GOTO_MARKET = 8451;
    public const int KORVU_GET_IS_PAY = 8452;
    public const int KORVU_PAY = 8453;
    public const int KORVU_EV_PAY = 8454;
    public const int KORVU_GET_IS_CUSTOMER_SERVICE = 8455;
    public const int KORVU_GET_REMOVE_AD_PRICE = 8456;
    public const int KORVU_GA_EVENT = 8457;
    public const int KORVU_USER_LV = 8464;
    public const int KORVU_GET_IS_AGE = 8465;
    public const int KORVU_GET_PAY = 8466;
    public const int KORVU_SHOW_USER_CENTER = 8467;
}
