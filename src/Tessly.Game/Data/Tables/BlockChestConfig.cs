namespace Tessly.Game;

/// <summary>
/// The block chest. Each won level adds from <paramref name="leveladd_min"/> to <paramref name="leveladd_max"/> to it.
/// </summary>
public sealed record BlockChestModel(
    int leveladd_min, int leveladd_max, int blocks_gap, int coin_min, int coin_max, int random_undo, int random_hint,
    int random_shuffle, int random_lightning, int fixed_lightning);

public sealed class BlockChestConfig
{
    public List<BlockChestModel> BlocksChest = [];

    public BlockChestModel? GetBlockChestInfo() => BlocksChest.FirstOrDefault();
}
