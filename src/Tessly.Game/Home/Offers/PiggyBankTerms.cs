namespace Tessly.Game;

/// <summary>The coins that a piggy bank gains for a win, needs before it can be bought, and holds at most.</summary>
public readonly record struct PiggyBankTerms(int Add, int Min, int Max)
{
    private const int Missing = -1;

    public bool AreSound => Add > 0 && Min >= 0 && Max > 0 && Min <= Max;

    public static PiggyBankTerms Of(ZuOPSItem item)
    {
        return new(Read(ZuCOPSInfo.coin_add), Read(ZuCOPSInfo.coin_min), Read(ZuCOPSInfo.coin_max));

        int Read(ZuCOPSInfo key) => ZuUtil.GetItemCount(item.GetInfos(), $"{key}", Missing);
    }

    public int AfterWin(int coins) => (int)Math.Min((long)coins + Add, Max);
}
