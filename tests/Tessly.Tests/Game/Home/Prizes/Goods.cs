namespace Tessly.Tests;

/// <summary>What the running game's player owns, for comparing before and after.</summary>
internal readonly record struct Goods(int Coins = 0, int Undos = 0, int Hints = 0, int Shuffles = 0, int Lightnings = 0)
{
    public static Goods Now => new(
        DataMgr.Instance.GetCoinCount(),
        DataMgr.Instance.GetUndoPropCount(),
        DataMgr.Instance.GetHintPropCount(),
        DataMgr.Instance.GetShufflePropCount(),
        DataMgr.Instance.GetLightningPropCount());

    public Goods Gained => new(
        Now.Coins - Coins, Now.Undos - Undos, Now.Hints - Hints, Now.Shuffles - Shuffles, Now.Lightnings - Lightnings);

    // The generated form would print Gained, and its Gained, until the stack overflows.
    public override string ToString() => $"{(Coins, Undos, Hints, Shuffles, Lightnings)}";
}
