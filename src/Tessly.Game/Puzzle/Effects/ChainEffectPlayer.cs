namespace Tessly.Game;

/// <summary>
/// A chain snapping: its links scatter and its padlock springs off. The last chain of a tile, kind 2, goes with more
/// glitter.
/// </summary>
public sealed class ChainEffectPlayer(Animator animator) : Component
{
    private const string BreakClip = "Break";
    private const float Seconds = 0.8f;

    /// <summary>The effect is laid out in pixels; this many make a unit of its node.</summary>
    private const float Pixels = 80;

    private int _chainId;

    public Animator Animator => animator;

    public static ChainEffectPlayer Create(int chainId)
    {
        var links = Sparkles.Shards with { Picture = "Effects/Link", Burst = 7, Size = (28, 36) };
        var padlock = links with
        {
            Picture = "Textures/Single/Padlock",
            Burst = 1,
            Size = 56,
            Direction = 70,
            Speed = 900,
            Life = Seconds,
        };
        var glints = Sparkles.Glints with { Burst = 4 * chainId };
        var pieces = Sparkles.Of(padlock, links, glints, Sparkles.Flash with { Size = 180 });
        var clip = new Clip(BreakClip);
        var root = Ui.Group($"Chain{chainId}Effect", pieces.Scaled(1 / Pixels).Turned(-20)).Having(new Canvas()).Hidden();
        var player = root.Add(new ChainEffectPlayer(root.Add(new Animator(clip))));
        clip.At(Seconds, player.PlayEffectFinish);
        return player;
    }

    public void SetData(int chainId, Vector3 pos, Vector3 angle, Vector3 scale)
    {
        _chainId = chainId;
        (Node.LocalPosition, Node.LocalAngles, Node.LocalScale) = (pos, angle, scale);
        Node.Get<Canvas>()!.Order = BoardOrder.OverLevelScreen;
        this.Show();
        Animator.Trigger(BreakClip);
    }

    public void PlayEffectFinish()
    {
        if (!Animator.Enabled)
            return;
        Animator.Enabled = false;
        this.Hide();
        EffectPlayMgr.InstanceOrNull?.RecycleChainEffect(_chainId, Animator);
    }

    // A tile that is pooled in mid-break must not bring the rest of the break to its next level.
    protected override void OnDisable() => PlayEffectFinish();
}
