/*
 * Copies the host's stored values into the profile, guarded by a flag that is saved in the profile
 * itself. MigrateData reads each value as text through GetStrData. The Import overloads, picked by
 * the field's type, overwrite a field only when the host has a usable value, whereas the four
 * texts assigned directly are replaced even by an empty one.
 */
namespace Tessly.Game;

public sealed partial class ZuOPersona
{
    /// <summary>Imports, once in a profile's life, what the host's own storage knows of the player.</summary>
    public void MigrateData()
    {
        var profile = Profile;
        if (!profile.m_Bool_FirstMigrate)
        {
            Log.Info(" 不是第一次迁移数据 ");
            return;
        }

        profile.S_PROMOTION_SHOWTIMES = GetStrData("S_PROMOTION_SHOWTIMES");
        profile.PROMOTION_S_NOW = GetStrData("PROMOTION_S_NOW");
        profile.PROMOTION_I_LASTBUY = GetStrData("PROMOTION_I_LASTBUY");
        profile.S_CONFIG_AILV = GetStrData("S_CONFIG_AILV");
        // Appended to the tags already in the profile, not put in their place; "a_x|b_y" adds two.
        profile.m_List_TAG.AddRange(GetStrData("TEMP_OPS_TAG_LIST").Split('|'));
        Import("USER_I_DAY_INSTALL", ref profile.USER_I_DAY_INSTALL);
        Import("USER_I_DAY_LASTOPEN", ref profile.USER_I_DAY_LASTOPEN);
        Import("USER_I_STATUS_SUB", ref profile.USER_I_STATUS_SUB);
        Import("USER_I_STATUS_REMOVEADS", ref profile.USER_I_STATUS_REMOVEADS);
        Import("USER_I_STATUS_RATE", ref profile.USER_I_STATUS_RATE);
        Import("USER_I_STATUS_FB_FOLLOW", ref profile.USER_I_STATUS_FB_FOLLOW);
        Import("USER_I_STATUS_TW_FOLLOW", ref profile.USER_I_STATUS_TW_FOLLOW);
        Import("USER_I_STATUS_LOGIN", ref profile.USER_I_STATUS_LOGIN);
        Import("USER_I_TIMES_OPENDAY", ref profile.USER_I_TIMES_OPENDAY);
        Import("USER_I_TIMES_OPEN", ref profile.USER_I_TIMES_OPEN);
        Import("USER_I_TIMES_SHARE", ref profile.USER_I_TIMES_SHARE);
        Import("USER_I_TIMES_PLAY", ref profile.USER_I_TIMES_PLAY);
        Import("USER_I_TIMES_IAP", ref profile.USER_I_TIMES_IAP);
        Import("USER_I_TIMES_VIDEO", ref profile.USER_I_TIMES_VIDEO);
        Import("USER_I_TIMES_NGS", ref profile.USER_I_TIMES_NGS);
        // The one float here: the generic overload takes its number type from the field, so the
        // same call parses a fraction.
        Import("USER_F_AMOUNT_IAP", ref profile.USER_F_AMOUNT_IAP);
        Import("USER_I_AILV_EXE_VERSION", ref profile.USER_I_AILV_EXE_VERSION);
        Import("USER_I_AILV_SOCRE", ref profile.USER_I_AILV_SOCRE);
        Import("USER_I_AILV_CONFIG_TYPE", ref profile.USER_I_AILV_CONFIG_TYPE);
        Import("USER_I_OFFLINE_TIME", ref profile.USER_I_OFFLINE_TIME);
        Import("USER_I_REAL_LEVEL", ref profile.USER_I_REAL_LEVEL);
        // The host's name differs from the field's here, so the pair must not be aligned.
        Import("USER_I_SINGLE_LEVEL", ref profile.USER_I_LV);
        Import("USER_S_INSTANCE_VERSION", ref profile.USER_S_INSTANCE_VERSION);
        Import("USER_I_MAX_LV", ref profile.USER_I_MAX_LV);
        Import("USER_I_GAP_NGS", ref profile.USER_I_GAP_NGS);
        Import("USER_I_GAP_VIDEO", ref profile.USER_I_GAP_VIDEO);
        Import("USER_S_TOPIC", ref profile.USER_S_TOPIC);
        Import("USER_S_EVENT_ID", ref profile.USER_S_EVENT_ID);

        // Cleared before the save, so that the imported values and the flag are stored together.
        // Set after it, the flag would reach storage only with a later save, and a run that ended
        // before then would import again and add the tags twice.
        profile.m_Bool_FirstMigrate = false;
        profile.Save();
        ZuLog.Log_Test(" 迁移数据 == " + Json.Write(profile));
    }

    private static string GetStrData(string name) => VoGameSDK.Invoke(VoInternalCode.UT_GET_PLUGIN_DATA, name);

    /// <summary>
    /// An empty answer leaves the field as it was, which for a new profile is its initial value.
    /// </summary>
    private static void Import(string name, ref string field)
    {
        if (GetStrData(name) is { Length: > 0 } text)
            field = text;
    }

    /// <summary>
    /// Text that does not parse as T leaves the field untouched, so a missing number never turns a
    /// known one into 0.
    /// </summary>
    private static void Import<T>(string name, ref T field)
        where T : struct, INumberBase<T>
    {
        if (ZuUtil.TryParse(GetStrData(name), out T value))
            field = value;
    }
}
