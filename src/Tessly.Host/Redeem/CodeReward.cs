namespace Tessly.Host;

/// <summary>What a redeem code gives.</summary>
public sealed record CodeReward(int Coin = 0, int Undo = 0, int Hint = 0, int Shuffle = 0, int Lightning = 0)
{
    public bool IsValid() => Parts().Any() && Parts().All(part => part.Count > 0);

    /// <summary>Each kind that is given, with the cloud key that counts it.</summary>
    public IEnumerable<(TextId Name, string CloudKey, int Count)> Parts() => new (TextId Name, string CloudKey, int Count)[]
    {
        (HostTexts.Coins, AppConst.CoinCount_Cloud, Coin),
        (HostTexts.Undo, AppConst.PropCount_Undo, Undo),
        (HostTexts.Hint, AppConst.PropCount_Hint, Hint),
        (HostTexts.Shuffle, AppConst.PropCount_Shuffle, Shuffle),
        (HostTexts.Lightning, AppConst.PropCount_Lightning, Lightning),
    }.Where(part => part.Count != 0);
}
