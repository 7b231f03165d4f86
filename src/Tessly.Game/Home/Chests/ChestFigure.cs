/*
 * Builds the chest picture with its light and three clips, and switches between resting, beckoning
 * and swallowing a star. Beckon shows the light and starts a pop that runs on into the looping
 * hop, until Rest ends both. The light doubles as the state: while it is on, Gulp does nothing.
 */
namespace Tessly.Game;

/// <summary>A small chest on the home screen, which hops and glows while it can be opened.</summary>
public sealed class ChestFigure : Component
{
    private const string GetReward = nameof(GetReward), GetStar = nameof(GetStar), Idle = nameof(Idle);

    private readonly Animator _animator = new();
    private readonly Node _light = Ui.Group("Light", Kit.Rays(420), Sparkles.Twinkle(220, 180, 4)).Hidden();

    public static ChestFigure Create(ChestLook look)
    {
        var figure = new ChestFigure();
        var chest = Ui.Image($"Chests/{look}").Named("Main").Sized(216, 192);
        figure._animator.Add(new Clip(GetReward).Scale(chest, (0, 1), (0.15f, 1.3f), (0.5f, 1, Ease.OutBack)).Then(Idle));
        figure._animator.Add(new Clip(GetStar).Stretch(chest, (0, new Vector2(1.2f, 0.82f)), (0.25f, Vector2.One, Ease.OutBack)));
        // The last key is at 0.6 of 1.6 seconds, so the chest stands still for a second between
        // hops.
        figure._animator.Add(new Clip(Idle).Looping().Lasting(1.6f)
            .Move(chest, (0, Vector2.Zero), (0.2f, new Vector2(0, 26), Ease.OutQuad), (0.6f, Vector2.Zero, Ease.OutBounce))
            .Turn(chest, (0, 0), (0.1f, 7), (0.2f, -7), (0.3f, 5), (0.45f, 0)));
        return Ui.Group("Chest", figure._light, chest).Having(figure._animator).Add(figure);
    }

    public void Rest()
    {
        _light.Hide();
        _animator.Stop();
    }

    /// <summary>Announces that the chest is ready, and keeps it hopping.</summary>
    public void Beckon()
    {
        _light.Show();
        _animator.Play(GetReward);
        Sound.Play("full");
    }

    /// <summary>Takes a star in.</summary>
    public void Gulp()
    {
        // Playing GetStar now would replace the hop, and nothing in that clip leads back to Idle.
        if (!_light.Active)
            _animator.Play(GetStar);
    }
}
