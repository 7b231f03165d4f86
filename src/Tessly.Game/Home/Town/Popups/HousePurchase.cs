namespace Tessly.Game;

/// <summary>What the build and upgrade pop-ups are opened with: a plot whose new level is already paid for and stored.</summary>
internal sealed record HousePurchase(PlotKey Key, int StyleId, HouseItem? Plot)
{
    public static HousePurchase Read(List<object> args)
    {
        var purchase = new HousePurchase(PlotKey.Parse((string)args[0]), (int)args[1], args.ElementAtOrDefault(2) as HouseItem);
        if (purchase.Plot is null)
            Log.Error("未传递houseitem数据");

        return purchase;
    }

    /// <summary>The house's row at a level; a missing one is logged.</summary>
    public HouseDataConfigData? RowAt(int level)
    {
        var row = HouseItem.FindRow(StyleId, level);
        if (row is null)
            Log.Error($"传入的数据有问题 请检查 ： houseId: {Key}   houseStyleId: {StyleId}");

        return row;
    }
}
