namespace Tessly.Game;

/// <summary>The keys of an offer's INFO.</summary>
public enum ZuCOPSInfo
{
    /// <summary>The sale window's art: "starter" or "weekend".</summary>
    UI = 0,
    price_before = 1,
    percent_off = 2,

    /// <summary>Coins that the piggy bank gains for a won level.</summary>
    coin_add = 3,

    /// <summary>Coins that the bank needs before it can be bought.</summary>
    coin_min = 4,
    coin_max = 5,
}
