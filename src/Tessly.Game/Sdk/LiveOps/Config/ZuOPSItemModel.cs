namespace Tessly.Game;

/// <summary>Something that a node can show: an offer, a rewarded video or an interstitial.</summary>
public sealed class ZuOPSItemModel
{
    /// <summary>The node that last made an item of this record.</summary>
    public string NODE = "";
    public string ID = "";

    /// <summary>With <see cref="PRICE"/>, the key of an offer's product.</summary>
    public string TYPE = "";
    public string PRICE = "";

    /// <summary>A name of <see cref="ZuCOPSStyle"/>.</summary>
    public string STYLE = "";

    /// <summary>What the offer's window shows: key-value groups with the keys of <see cref="ZuCOPSInfo"/>.</summary>
    public string INFO = "";

    /// <summary>What the offer grants: key-value groups of resources and statuses.</summary>
    public string ITEM = "";

    /// <summary>A name of <see cref="ZuCOPSLoopType"/>, or empty for an item without effective time.</summary>
    public string LOOP_TYPE = "";

    /// <summary>The length of the active window, in seconds.</summary>
    public string TIME = "";

    /// <summary>The length of the cycle, and of the rest after a purchase, in seconds.</summary>
    public string TIME_LOOP = "";

    /// <summary>A week day and an hour ("5-0", Sunday being 0), or a date (yyyyMMdd).</summary>
    public string TIME_START = "";

    /// <inheritdoc cref="TIME_START"/>
    public string TIME_END = "";

    /// <summary>Key-value groups whose keys name the persona tags that the item sets.</summary>
    public string TAG = "";

    public bool Is(ZuCOPSStyle style) => STYLE == style.ToString();

    /// <summary>True for what is bought rather than watched.</summary>
    public bool IsOffer() => Is(ZuCOPSStyle.promotion) || Is(ZuCOPSStyle.piggyBank);

    /// <summary>Gives the persona those of the named tags that the item asks for.</summary>
    public void SetTags(params string[] names)
    {
        foreach (string name in names.Where(ZuUtil.ParseDic(TAG).ContainsKey))
            ZuOPersona.Instance.SetOPSTAG(ID, name);
    }
}

/// <summary>The tags that an item can put on the persona.</summary>
public static class OpsTag
{
    public const string Expired = "ACTION_SHOWOVER";
    public const string Bought = "ACTION_BUY";
    public const string ExpiredOrBought = "SHOW_BUY";
}
