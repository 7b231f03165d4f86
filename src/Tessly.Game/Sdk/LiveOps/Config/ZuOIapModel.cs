namespace Tessly.Game;

/// <summary>A product of the store. A purchase finds it by TYPE and PRICE, compared as texts.</summary>
/// <param name="IOS">The product's id everywhere but on Android.</param>
/// <param name="RESTORE_ITEM">The status that owning the product gives: "removeAdsStatus=1", or "subStatus=1" to 3.</param>
public sealed record ZuOIapModel(
    string TYPE = "", string PRICE = "", string ANDROID = "", string IOS = "", string RESTORE_ITEM = "")
{
    public const string Consumable = "inApp";
    public const string BoughtOnce = "inAppUnConsume";
    public const string Subscription = "subscription";
}
