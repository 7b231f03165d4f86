/*
 * Holds the parsed live-ops configuration and finds nodes, items and products in it by linear
 * search, the first match winning. Until Init has run, or when neither source can be parsed, the
 * lists are empty and the lookups find nothing. Lists and records are handed out uncopied, so a
 * change such as ZuOPSItem writing NODE shows to every holder until Init replaces the model.
 */
namespace Tessly.Game;

/// <summary>The loaded live-ops configuration and its lookups.</summary>
public sealed class ZuOPStrategy : XSingleton<ZuOPStrategy>
{
    public const string PackagedPath = "ZuConfig/OP_STRATEGY";

    private ZuOPStrategyModel m_ZuOPStrategyModel = new();

    /// <summary>Loads the online configuration; where that is absent or unreadable, the packaged one.</summary>
    public void Init()
    {
        // An online configuration that parses is taken whole and never merged; the packaged text
        // is read only when it gives null.
        var model = Parse(ZuUInvoke.GetOnlineConfig(ZuDConstant.ONLINE_NAME_OPS), "online")
            ?? Parse(Resources.ReadText(PackagedPath), "packaged");
        if (model is null)
            ZuLog.Log_Warning(" 请检查本地配置 ------ ");
        m_ZuOPStrategyModel = model ?? new ZuOPStrategyModel();
    }

    public List<ZuOPSNodeModel> GetNode() => m_ZuOPStrategyModel.OPSNODE;

    public List<ZuOAdjustModel> GetAdjustList() => m_ZuOPStrategyModel.ADJUSTLIST;

    public List<ZuOIapModel> GetIAPList() => m_ZuOPStrategyModel.IAPLIST;

    public List<ZuOPSItemModel> GetItemList() => m_ZuOPStrategyModel.OPSITEMLIST;

    public ZuOPSNodeModel? GetOPSNodeByName(string node) => GetNode().Find(record => record.NODE == node);

    public ZuOPSItemModel? GetOPSItemByName(string id) => id.Length == 0 ? null : GetItemList().Find(item => item.ID == id);

    public ZuOIapModel? GetIapModel(string productID) =>
        productID.Length == 0 ? null : GetIAPList().Find(product => GetBuyID(product) == productID);

    public ZuOIapModel? GetIapModel(string type, string price)
    {
        if (type.Length == 0 || price.Length == 0)
            return null;
        var match = GetIAPList().Find(product => product.TYPE == type && product.PRICE == price);
        // An empty RESTORE_ITEM on a lasting product is only logged; the product is still
        // returned.
        if (match is { TYPE: not ZuOIapModel.Consumable, RESTORE_ITEM: "" })
            ZuLog.Log_Warning($" type = {type} price = {price} RESTORE_ITEM为空 ");
        return match;
    }

    /// <summary>A product's id in this edition's store.</summary>
    public string? GetBuyID(ZuOIapModel? iapModel) => Edition.Current.IsAndroid ? iapModel?.ANDROID : iapModel?.IOS;

    /// <summary>All products as "id|type", joined by commas.</summary>
    public string GetIaps() => string.Join(',', GetIAPList().Select(product => $"{GetBuyID(product)}|{product.TYPE}"));

    private static ZuOPStrategyModel? Parse(string? text, string source)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var model = Json.Read<ZuOPStrategyModel>(text);
        if (model is null)
        {
            ZuLog.Log_Fault($"The {source} live-ops configuration cannot be read.");
            return null;
        }

        // Lookups compare NODE as a whole, so a record naming several nodes is split first: "a,b"
        // becomes one record for "a" and one for "b". The order is kept, since a node's records
        // are tried in turn. Names are not trimmed.
        model.OPSNODE = [.. model.OPSNODE.SelectMany(OnePerNode)];
        return model;
    }

    private static IEnumerable<ZuOPSNodeModel> OnePerNode(ZuOPSNodeModel shared) =>
        shared.NODE.Split(',').Select(name => shared with { NODE = name });
}
