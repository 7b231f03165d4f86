/*
 * Starts a new game for each skin and pictures the same board tilted, wide and flat, then plays a
 * small sketched board for the effects. The flat view comes last because it switches the map's
 * state, which the other two pictures need unswitched. The effects are timed from a tap, a sound
 * or a direct call, so their short waits decide what is seen.
 */
namespace Tessly.Dev;

/// <summary>
/// A board with every obstacle in each skin and both views, the scenery in a wide window, and the effects in mid-
/// flight.
/// </summary>
public sealed class SkinShots : IShotList
{
    private static readonly Vector2 WideWindow = new(1280, 720);

    public void Take(Studio studio)
    {
        foreach (var skin in Enum.GetValues<SkinType>())
        {
            var save = Save.AtLevel(40).With(AppConst.BlockSkinType, (int)skin).WithLevel(Sketch.EveryObstacle());
            using var game = studio.Start(save).PlayLevel().Wait(1);
            studio.Take(game, $"Skin_{skin}_Tilted");
            // The explicit size overrides the studio's own, so this picture is wide with or
            // without --wide.
            studio.Take(game, $"Skin_{skin}_Wide", WideWindow);
            studio.Take(game.Do(() => AdapteMgr.Instance.ChangeMapState(false)).Frames(), $"Skin_{skin}_Flat");
        }

        TakeEffects(studio);
    }

    private static void TakeEffects(Studio studio)
    {
        var level = Sketch.Level("P P P Ac2 / B B @ . / B A . A / K K K .").WithSlots("0000021");
        using var game = studio.Start(Save.AtLevel(40).WithLevel(level)).PlayLevel();
        studio.Take(game.Tap("aBPP").Wait(0.2), "Effect_Flight");
        // The third P completes the trio begun above; waiting for the sound ties the picture to
        // the break itself, not to the length of the flight.
        studio.Take(game.Tap("P").Until(() => game.Sounds.Contains("broken")).Wait(0.15), "Effect_Clear");
        studio.Take(game.UntilBoardRests().Tap("B").Wait(0.45), "Effect_Bird");

        var row = AdapteMgr.Instance.BlockContainerIndicator.WorldPosition;
        game.Wait(2).Do(() => EffectPlayMgr.Instance.PlayEffect(EffectType.Lightning, row));
        studio.Take(game.Wait(0.22), "Effect_Lightning");
    }
}
