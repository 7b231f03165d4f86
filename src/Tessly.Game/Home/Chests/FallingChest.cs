/*
 * Plays a chest's arrival as one clip: it falls, squashes on landing, rattles, and swaps its shut
 * picture for the open one. The constructor times the later keys back and forth from lidTime and
 * calls the owner's two callbacks at landing and opening. The owner may add tracks to Opening,
 * then calls Drop for each showing, which resets the picture and the fanfare before it triggers
 * the clip.
 */
namespace Tessly.Game;

/// <summary>A chest that drops onto the stage, rattles and bursts open.</summary>
public sealed class FallingChest : IHasNode
{
    private const string ClipName = "OpenBoxComUIIn";
    private const float LandingTime = 0.5f, RattleSeconds = 0.55f, SettleSeconds = 0.35f;
    private const float Floor = -440;

    /// <summary>
    /// The pivot is at the bottom, so the squashes press the chest onto the floor instead of
    /// shrinking it around its middle.
    /// </summary>
    private readonly Image _chest = Kit.Icon(null, 640).Named("Chest").Pivoted(Anchor.Bottom);
    private readonly Node _fanfare = new("Fanfare");
    private ChestLook _look;

    /// <param name="lidTime">The seconds after which the lid flies open.</param>
    public FallingChest(float lidTime, Action onLanded, Action onOpened)
    {
        var rays = Kit.StageRays(1300).At(0, -100);
        // With a lidTime of 1.35 the rattle starts at 0.8, just as the landing squash ends, and is
        // still again at 1.3. A much shorter lidTime would run the rattle into the landing.
        float rattle = lidTime - RattleSeconds;
        _chest.At(0, Floor);
        Opening = new Clip(ClipName)
            .Move(_chest, (0.1f, new Vector2(0, 1500)), (LandingTime, Vector2.Zero, Ease.InQuad))
            .At(LandingTime, onLanded)
            .Stretch(_chest,
                (LandingTime, Vector2.One), (0.58f, new Vector2(1.2f, 0.78f)), (0.8f, Vector2.One, Ease.OutBack),
                (lidTime - 0.15f, Vector2.One), (lidTime, new Vector2(1.14f, 0.82f)),
                (lidTime + 0.1f, new Vector2(0.94f, 1.1f)), (lidTime + SettleSeconds, Vector2.One))
            .Turn(_chest, (rattle, 0), (rattle + 0.08f, 6), (rattle + 0.16f, -6), (rattle + 0.24f, 8), (rattle + 0.32f, -8),
                (rattle + 0.4f, 5), (rattle + 0.5f, 0))
            .At(lidTime, ThrowLidOpen)
            .At(lidTime, onOpened)
            .Scale(rays, (lidTime, 0), (lidTime + SettleSeconds, 1, Ease.OutCubic));
        Animator = new Animator(Opening);
        _fanfare.With(Sparkles.Burst().Scaled(2), Sparkles.Of(Sparkles.Paper).Overhanging(), Sparkles.Twinkle(520, 360));
        Node = Ui.Group("Show", rays, _chest, Mouth.At(0, -150).With(_fanfare)).Having(Animator);
    }

    public Node Node { get; }

    /// <summary>Where the prizes come out.</summary>
    public Node Mouth { get; } = new(nameof(Mouth));

    public Animator Animator { get; }

    /// <summary>The whole show, to which a window adds what else happens meanwhile.</summary>
    public Clip Opening { get; }

    public void Drop(ChestLook look)
    {
        // Kept for ThrowLidOpen, which runs later from the clip and needs the same look for the
        // open picture.
        _look = look;
        _chest.Picture = $"Chests/{look}Shut";
        _fanfare.Hide();
        Animator.Trigger(ClipName);
    }

    private void ThrowLidOpen()
    {
        _chest.Picture = $"Chests/{_look}Open";
        _fanfare.Show();
    }
}
