using System.Globalization;

namespace Tessly.Game;

// Settings, flags and statistics, all kept on the device.
public sealed partial class DataMgr
{
    private const int SecondsPerDay = 86400;

    /// <summary>The coins of each kind of gift.</summary>
    private static readonly int[] GiftCoins = [100, 500, 600, 2000, 4200, 10000, 20000];

    /// <summary>The view of the board: 1 tilted, 0 flat.</summary>
    public int GetMapTileState() => ReadSwitch(AppConst.MapTileState, 1);

    public void SetMapTileState(int state) => DeviceStore.SetInt(AppConst.MapTileState, state);

    public int GetAudioState() => ReadSwitch(AppConst.AudioState, 1);

    public void SetAudioState(int state) => DeviceStore.SetInt(AppConst.AudioState, state);

    public int GetShakeState() => ReadSwitch(AppConst.ShakeState, Edition.Current.IsAndroid ? 0 : 1);

    public void SetShakeState(int state) => DeviceStore.SetInt(AppConst.ShakeState, state);

    public int GetRemoveAdsState() => DeviceStore.GetInt(AppConst.RemoveAdsState);

    public void SetRemoveAdsState() => DeviceStore.SetInt(AppConst.RemoveAdsState, 1);

    public int GetAppleSignState() => DeviceStore.GetInt(AppConst.SignAppleState);

    public void SetAppleSignState() => DeviceStore.SetInt(AppConst.SignAppleState, 1);

    public bool GetIOSLogin() => DeviceStore.GetInt(AppConst.IOSLogin) == 1;

    public void SetIOSLogin(bool loggedIn) => DeviceStore.SetInt(AppConst.IOSLogin, loggedIn ? 1 : 0);

    /// <summary>1 once the rating prompt was shown.</summary>
    public int GetIsFirstRate() => DeviceStore.GetInt(AppConst.IsFirstRate);

    public void SetIsFirstRate() => DeviceStore.SetInt(AppConst.IsFirstRate, 1);

    public int GetAvatarStyle() => DeviceStore.GetInt(AppConst.AvatarStyle);

    public void SetAvatarStyle(int style) => DeviceStore.SetInt(AppConst.AvatarStyle, style);

    /// <summary>How often the lightning's tutorial ran.</summary>
    public int GetGuildLightningTimes() => DeviceStore.GetInt(AppConst.GuildLightningTimes);

    public void SetGuildLightningTimes(int add) => AddToDevice(AppConst.GuildLightningTimes, add);

    /// <summary>How often the hammer's tutorial ran.</summary>
    public int GetGuildHammerTimes() => DeviceStore.GetInt(AppConst.GuildHammerTimes);

    public void SetGuildHammerTimes(int add) => AddToDevice(AppConst.GuildHammerTimes, add);

    public int GetVideoSuccessCount() => DeviceStore.GetInt(AppConst.VideoSuccessCount);

    public void SetVideoSuccessCount() => AddToDevice(AppConst.VideoSuccessCount, 1);

    /// <summary>How many interstitials were completed.</summary>
    public int GetNgsSuccessCount() => DeviceStore.GetInt(AppConst.NgsSuccessCount);

    public void SetNgsSuccessCount() => AddToDevice(AppConst.NgsSuccessCount, 1);

    /// <summary>The number of different days on which this was asked.</summary>
    public int TotalPlayedDay() => AppendOnce(AppConst.LoginDays, Util.GetTimeToday(true)).Count;

    /// <summary>The calendar days since this was first asked, that day counting as 1.</summary>
    public int TotalPlayedNaturalDay()
    {
        long today = Util.GetTimeToday(true);
        if (!long.TryParse(DeviceStore.GetString(AppConst.FirstLogin), out long first))
            DeviceStore.SetString(AppConst.FirstLogin, $"{first = today}");
        return (int)((today - first) / SecondsPerDay) + 1;
    }

    /// <summary>The local date and time at which this was first asked.</summary>
    public string GetInstallDateStr()
    {
        if (DeviceStore.GetString(AppConst.InstallDateStr).Length == 0)
            DeviceStore.SetString(AppConst.InstallDateStr, Util.LocalNow.ToString(CultureInfo.InvariantCulture));
        return DeviceStore.GetString(AppConst.InstallDateStr);
    }

    /// <summary>Records the purchase of the gift that holds so many coins, if there is one.</summary>
    public void UpdateBuyedGiftHistory(int coin)
    {
        if (Array.IndexOf(GiftCoins, coin) is var kind and >= 0)
            SetBuyedGiftHistory(kind);
    }

    public void SetBuyedGiftHistory(int kind) => AppendOnce(AppConst.BuyedGiftList, kind);

    public List<int> GetBuyedGiftHistory() =>
        ParseList<int>(AppConst.BuyedGiftList, DeviceStore.GetString(AppConst.BuyedGiftList));

    public bool GiftIsBuyed(int kind) => GetBuyedGiftHistory().Contains(kind);

    /// <summary>The largest kind of gift that was bought; -1 for none.</summary>
    public int GetGiftBuyedHistoryMaxType() => GetBuyedGiftHistory().DefaultIfEmpty(-1).Max();

    private static int ReadSwitch(string key, int fallback) =>
        DeviceStore.GetInt(key, fallback) is var state and (0 or 1) ? state : fallback;

    /// <summary>Adds an item to the list under a device key unless it is there, and gives the list.</summary>
    private static List<T> AppendOnce<T>(string key, T item)
        where T : IParsable<T>
    {
        var items = ParseList<T>(key, DeviceStore.GetString(key));
        if (!items.Contains(item))
            items.Add(item);
        DeviceStore.SetString(key, string.Join(',', items));
        return items;
    }
}
