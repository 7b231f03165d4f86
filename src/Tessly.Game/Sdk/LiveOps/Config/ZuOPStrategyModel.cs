namespace Tessly.Game;

/// <summary>The live-ops configuration. Every field of every record is a text, numbers too.</summary>
public sealed class ZuOPStrategyModel
{
    public List<ZuOAdjustModel> ADJUSTLIST = [];
    public List<ZuOIapModel> IAPLIST = [];
    public List<ZuOPSItemModel> OPSITEMLIST = [];
    public List<ZuOPSNodeModel> OPSNODE = [];
}

/// <summary>An attribution rule: its token is sent while its condition holds; with ONCE "YES", once in an installation.</summary>
public sealed record ZuOAdjustModel(string CONDITION = "", string TOKEN = "", string ONCE = "");

/// <summary>One way for a node to decide. The records of a node are tried in their order.</summary>
/// <param name="CALCULATION">Key-value groups with the keys of <see cref="ZuCOPSCalculation"/>.</param>
/// <param name="STRATEGY">Item ids with their weights; the id "jump" stands for showing nothing.</param>
public sealed record ZuOPSNodeModel(string NODE = "", string CONDITION = "", string CALCULATION = "", string STRATEGY = "");

/// <summary>The bounds of a piggy bank, as numbers.</summary>
public sealed record OpsItemCondition(int coin_min, int coin_max);
