namespace Tessly.Game;

/// <summary>The shop's coin packs, by position.</summary>
public sealed class ShopItemDataConfig : BaseConfig<ShopItemDataConfigData>
{
    public static ShopItemDataConfig Instance => App.Current.Get<ShopItemDataConfig>();
}

public sealed class ShopItemDataConfigData : BaseConfigData
{
    /// <summary>The store finds the product by this text.</summary>
    public string price { get; init; } = "";

    public string price_CN { get; init; } = "";

    public int coinCount { get; init; }

    public string propType { get; init; } = "";

    public string iapMsg { get; init; } = "";

    /// <summary>The text of the pack's tag.</summary>
    public string iapDiscount { get; init; } = "";

    /// <summary>The tag on the domestic platform. "0" hides the tag in every edition.</summary>
    public string iapDiscountCN { get; init; } = "";
}
