/*
 * Checks that puzzle effects are shown, end by themselves and are then taken from the pool again
 * instead of being created anew. The tests play effects through one manager, move time on with
 * Wait and look for the players in the node tree. Reuse is proved by identity or by counting
 * instances, so an effect has to end before the next one is played.
 */
namespace Tessly.Tests;

public sealed class EffectPoolTests
{
    /// <summary>
    /// Fields are initialised in this order, so the rig exists before the manager is created. xUnit
    /// builds a new instance for each case, giving each its own manager.
    /// </summary>
    private readonly DataRig _rig = new();
    private readonly EffectPlayMgr _effects = Scenes.Root.AddChild(EffectPlayMgr.Create());

    /// <summary>
    /// Pooled players stay in the tree after they end, so only the running ones are listed.
    /// </summary>
    private List<EffectPlayer> Playing => [.. _effects.Node.GetAll<EffectPlayer>().Where(effect => effect.IsRunning)];

    [Fact]
    public void EveryEffectShowsSomethingEndsAndIsThenReused()
    {
        // Lightning is left out because it keeps several variants and need not hand back the same
        // instance; it has its own test.
        foreach (var type in Enum.GetValues<EffectType>().Where(type => type != EffectType.Lightning))
        {
            var effect = _effects.PlayEffect(type, new Vector3(1, 2, 0));
            Assert.True(effect.SubParticleSystem.Count > 0, $"{type} starts empty.");
            Assert.Equal(2, effect.Node.WorldPosition.Y, 3);
            Wait(effect.PlayTime + 0.1f);
            Assert.Empty(Playing);
            Assert.Same(effect, _effects.PlayEffect(type, Vector3.Zero));
            effect.DisActive();
        }
    }

    [Fact]
    public void AGivenTimeAndCountStayWithTheInstance()
    {
        var effect = _effects.PlayEffect(EffectType.Phiz, Vector3.Zero, time: 2, count: 33);
        Wait(2.1f);
        // Played without time or count, this reuses the ended instance, which must still hold the
        // 33 particles and 2 seconds given earlier.
        _effects.PlayEffect(EffectType.Phiz, Vector3.Zero);
        Assert.Equal(33, effect.SubParticleSystem.Count);

        // At 1.9 of its 2 seconds the instance is still busy, so the next request has to get
        // another one.
        Wait(1.9f);
        Assert.Equal([effect], Playing);
        Assert.NotSame(effect, _effects.PlayEffect(EffectType.Phiz, Vector3.Zero));
    }

    [Fact]
    public void LightningKeepsOneInstanceForEachVariant()
    {
        for (int strike = 0; strike < 30; strike++)
            _effects.PlayEffect(EffectType.Lightning, Vector3.Zero).DisActive();

        // Each strike ends before the next, so thirty of them may leave just one instance per
        // variant; a fourth would mean that one was not reused.
        Assert.Equal([0, 1, 2], _effects.Node.GetAll<EffectPlayer>().Select(effect => effect.EffectIndex).Order());
    }

    [Theory]
    [InlineData(SkinType.normal, false, EffectType.RedIce)]
    [InlineData(SkinType.normal, true, EffectType.RedIceV2)]
    [InlineData(SkinType.mahjong, false, EffectType.MahjongIce)]
    [InlineData(SkinType.mahjong, true, EffectType.MahjongIceV2)]
    [InlineData(SkinType.food, false, EffectType.GrayIce)]
    [InlineData(SkinType.poker, true, EffectType.GrayIceV2)]
    public void AClearBurstsInTheColoursOfItsSkin(SkinType skin, bool onBoard, EffectType burst)
    {
        // The skin is read from the device store, so it has to be set before the effect is played.
        DeviceStore.SetInt(AppConst.BlockSkinType, (int)skin);

        _effects.PlayClearEffect(Tile(pattern: 17), ClearType.Nomal, onBoard);

        Assert.Equal(burst, Assert.Single(Playing).EffectType);
    }

    [Theory]
    [InlineData(true, ClearType.Nomal, 10, 14)]
    [InlineData(true, ClearType.Hint, 0, 0)]
    [InlineData(false, ClearType.Nomal, 0, 0)]
    public void SparksReachTheMeterOnlyFromPlainClearsOnceLightningIsUnlocked(bool unlocked, ClearType type, int fewest, int most)
    {
        if (unlocked)
            _rig.Data.SetLightningLockState();
        int hits = 0;
        _effects.Listen(E_EventId.PointHitAnim_GameUI, () => hits++);
        var meter = new Vector3(4, 8, 0);
        // Hands over the place the sparks fly to, so it must come before the clear.
        _effects.GetPointEffectTarget(meter);

        _effects.PlayClearEffect(Tile(pattern: 0), type, isMapBlock: false);
        Wait(1.3f);

        // A range, because the number of sparks may vary from clear to clear.
        Assert.InRange(hits, fewest, most);
        // This passes when there are no sparks at all; the count of hits above is what tells the
        // cases apart.
        Assert.All(_effects.Node.GetAll<PointEffect>(), spark =>
            Assert.True(!spark.IsRunning && Vector3.Distance(spark.Node.WorldPosition, meter) < 0.01f));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void OnlyTheLastChainsBreakOutlivesItsTileAndBothComeBackToThePool(int kind, bool outlives)
    {
        var tile = Scenes.Root.AddChild(new Node());
        _effects.PlayRemoveChainEffect(kind, tile);
        var effect = Assert.Single(Scenes.Root.GetAll<ChainEffectPlayer>());

        // Switching the tile off and on again stops an effect that depends on it, while a detached
        // one keeps running.
        tile.Active = false;
        tile.Active = true;
        Assert.Equal(outlives, effect.IsRunning);

        Wait(1);
        _effects.PlayRemoveChainEffect(kind, tile);
        // Single searches the whole tree, so a second player anywhere would show that the first
        // had not come back to the pool.
        Assert.True(Assert.Single(Scenes.Root.GetAll<ChainEffectPlayer>()).IsRunning);
    }

    private static Block Tile(int pattern) => Block.Create().Set(tile => tile.ResetBlockData(pattern, 0));

    private static void Wait(float seconds)
    {
        // Runs whole frames at 30 a second, 30 frames for one second; a fraction is rounded up, so
        // no wait is cut short.
        for (int frame = 0; frame < seconds * 30; frame++)
            App.Current.Frame(1 / 30f);
    }
}
