namespace Tessly.Game;

/// <summary>The name of a plot, "2_3" for area 2 and slot 3. It ends every device key of that plot.</summary>
public readonly record struct PlotKey(int Area, int Slot)
{
    /// <summary>The house's level as stored; 0 is an empty plot.</summary>
    public int Level
    {
        get => DeviceStore.GetInt(G.HOME_ITEM_LEVEL + this);
        set => DeviceStore.SetInt(G.HOME_ITEM_LEVEL + this, value);
    }

    /// <summary>Whether a finished cycle's income waits to be collected.</summary>
    public bool IsIncomeWaiting
    {
        get => DeviceStore.GetInt(G.HOME_ITEM_MISSION_FINISH + this) != 0;
        set => DeviceStore.SetInt(G.HOME_ITEM_MISSION_FINISH + this, value ? 1 : 0);
    }

    /// <summary>The start of the income cycle in Unix seconds, or null when none was ever started.</summary>
    public long? CycleStart => TownSave.ReadTime(G.HOME_ITEM_MISSION_TIME + this);

    /// <summary>In an area that has just opened only the first plot can be built; building it opens the other four.</summary>
    public bool IsAvailable =>
        Area == 1
        || (TownSave.IsSet(G.AREA_ITEM_UNLOCK + Area) && (Slot == 0 || TownSave.IsSet(G.AREA_ITEM_FIRST_HOUSE_UNLOCK + Area)));

    public static PlotKey Parse(string key) => key.Split('_') is [var area, var slot]
        ? new PlotKey(int.Parse(area), int.Parse(slot))
        : throw new FormatException($"\"{key}\" is no plot key.");

    public void StartCycle()
    {
        TownSave.WriteNow(G.HOME_ITEM_MISSION_TIME + this);
        TownSave.WriteNow(G.HOME_ITEM_ORIGIN_TIME + this);
    }

    public override string ToString() => $"{Area}_{Slot}";
}
