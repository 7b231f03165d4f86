/*
 * Builds the row of star hollows and plays its reveal as a routine, which the caller must run.
 * Create makes one slot for each entry of Places, puts its nodes into a hollow and hands the same
 * slots to the component. The clips made in Slot.Create do the dropping and glowing, while Reveal
 * only shows and hides nodes at the right times.
 */
namespace Tessly.Game;

/// <summary>Three hollows in an arc. The stars of a win drop into them together, and then light up one after another.</summary>
public sealed class StarRow(StarRow.Slot[] slots) : Component
{
    private const float FirstStarDelay = 1, GlowInterval = 0.3f, LandingTime = 0.16f;

    /// <summary>
    /// The index here is also the slot's index, and so the order of lighting: 0 is left, 1 the
    /// larger middle one, 2 right.
    /// </summary>
    private static readonly (float X, float Y, float Side, float Degrees)[] Places =
        [(-270, -50, 250, 14), (0, 10, 300, 0), (270, -50, 250, -14)];

    public static StarRow Create()
    {
        Slot[] slots = [.. Places.Select((place, index) => Slot.Create(place.Side, index))];
        var hollows = Places.Zip(slots, (place, slot) =>
            Kit.Icon(Icons.StarEmpty, place.Side).At(place.X, place.Y).Turned(place.Degrees).With(slot.Glow, slot.Star, slot.Burst));
        return Ui.Group("Stars", hollows).Add(new StarRow(slots));
    }

    /// <summary>
    /// With 2 earned, stars 0 and 1 show after 1 second. The turns come at 1, 1.3 and 1.6 seconds,
    /// and the third only vibrates, without light or sound.
    /// </summary>
    public IEnumerable<Wait> Reveal(int earned)
    {
        // Clears whatever an earlier reveal left lit.
        Array.ForEach(slots, slot => slot.Darken());
        yield return Wait.Seconds(FirstStarDelay);

        foreach (var (index, slot) in slots.Index())
            slot.Star.Show(index < earned);
        foreach (var (index, slot) in slots.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(GlowInterval);
            slot.Light(index < earned);
            Sound.Vibrate(1);
            if (index < earned)
                Sound.Play($"starChest{index}");
        }
    }

    /// <summary>One hollow's star, and the glow, sparkles and glint that come to it in its turn.</summary>
    public sealed record Slot(Node Star, Node Glow, Node Burst, Zu_WipesLight Glint)
    {
        public static Slot Create(float side, int index)
        {
            var star = Kit.Icon(Icons.Star, side).Shining().Named($"Star{index}").Hidden();
            var burst = Sparkles.Burst().Hidden();
            var glow = Kit.Icon(Icons.Glow, side * 1.7f).Tinted(Palette.Yellow).Named($"Glow{index}").Hidden();
            var drop = new Clip("Drop")
                .Scale(star, (0, 2.6f), (LandingTime, 0.88f, Ease.InQuad), (0.4f, 1, Ease.OutBack))
                .Turn(star, (0, 50), (LandingTime, 0))
                .Opacity(star, (0, 0), (LandingTime / 2, 1));
            // The glow's clip also brings the burst, so Light does not touch Burst and Darken has
            // to hide it separately.
            var rise = new Clip("Rise")
                .At(0, () => burst.Hide())
                .Opacity(glow, (LandingTime, 0), (0.25f, 1), (0.8f, 0.55f))
                .At(LandingTime, () => burst.Show());
            return new Slot(star.PlayingOnce(drop).Node, glow.PlayingOnce(rise).Node, burst.Node, star.Node.Get<Zu_WipesLight>()!);
        }

        public void Darken()
        {
            Star.Hide();
            Light(false);
            Burst.Hide();
        }

        public void Light(bool isLit)
        {
            Glow.Show(isLit);
            Glint.Enabled = isLit;
        }
    }
}
