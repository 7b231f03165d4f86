namespace Tessly.Game;

/// <summary>
/// The pool that all effects of the board and the level screen are played from. Below its node, a unit is a pixel.
/// </summary>
public sealed partial class EffectPlayMgr : Singleton<EffectPlayMgr>
{
    private const int LastChain = 2;

    private static readonly Vector3 _chainCreatePos = new(0, 0, -1);
    private static readonly Vector3 _chainAngle = new(0, 0, 20);
    private static readonly Vector3 _chainScale = new(0.6f, 0.6f, 1);

    private readonly Dictionary<EffectType, List<EffectPlayer>> _effectPool = [];
    private readonly Dictionary<int, List<ChainEffectPlayer>> _chainEffects = [];

    public static EffectPlayMgr Create() =>
        Ui.Screen(nameof(EffectPlayMgr), BoardOrder.OverAllWindows).Node.Add(new EffectPlayMgr());

    /// <summary>Plays an effect at a world position, above every window unless it belongs to a bird or the ice.</summary>
    /// <param name="time">Above 0, how long the effect stays out.</param>
    /// <param name="count">Other than 0, the size of its main burst.</param>
    public EffectPlayer PlayEffect(EffectType type, Vector3 playPos, float time = 0, int count = 0)
    {
        int variant = type == EffectType.Lightning ? Rng.Decor.Next(EffectTemplates.LightningVariants) : 0;
        var effect = Take(Idle(_effectPool, type), idle => idle.EffectIndex == variant)
            ?? Node.AddChild(EffectTemplates.Create(type, variant));
        bool isOfTheBoard = type is EffectType.BirdGlow or EffectType.Ice1 or EffectType.Ice2;
        effect.SortingOrder = isOfTheBoard ? BoardOrder.OverLevelScreen : BoardOrder.OverAllWindows;
        effect.PlayEffect(type, playPos, time, count);
        return effect;
    }

    /// <param name="isMapBlock">True for a tile destroyed on the board, false for one cleared from the row.</param>
    public void PlayClearEffect(Block block, ClearType type, bool isMapBlock)
    {
        var burst = TileSkin.Chosen switch
        {
            SkinType.normal => Util.GetEffectTypeByBlockType(block.NomalBlockType, isMapBlock),
            SkinType.mahjong => isMapBlock ? EffectType.MahjongIceV2 : EffectType.MahjongIce,
            _ => isMapBlock ? EffectType.GrayIceV2 : EffectType.GrayIce,
        };
        PlayEffect(burst, block.Node.WorldPosition).SortingOrder = BoardOrder.OverLevelScreen;
        if (type == ClearType.Nomal && DataMgr.Instance.GetLightningLockState())
            PlayPointEffect(block.Node.WorldPosition);
    }

    public void RecycleEffectObj(EffectType type, EffectPlayer effectObj) => Idle(_effectPool, type).Add(effectObj);

    /// <param name="chainId">1 while the tile keeps a chain, 2 for its last.</param>
    public void PlayRemoveChainEffect(int chainId, Node parent)
    {
        var effect = parent.AddChild(Take(Idle(_chainEffects, chainId), static _ => true) ?? ChainEffectPlayer.Create(chainId));
        effect.SetData(chainId, _chainCreatePos, _chainAngle, _chainScale);

        // The freed tile may be cleared at once; the break must outlive it.
        if (chainId == LastChain)
            effect.Node.SetParent(Node, keepWorldPose: true);
    }

    public void RecycleChainEffect(int chainId, Animator animator) =>
        Idle(_chainEffects, chainId).Add(animator.Node.Get<ChainEffectPlayer>()!);

    private static List<T> Idle<TKind, T>(Dictionary<TKind, List<T>> pool, TKind kind)
        where TKind : notnull => pool.TryGetValue(kind, out var idle) ? idle : pool[kind] = [];

    private static T? Take<T>(List<T> idle, Predicate<T> fits)
        where T : class
    {
        var found = idle.Find(fits);
        if (found is not null)
            idle.Remove(found);
        return found;
    }
}
