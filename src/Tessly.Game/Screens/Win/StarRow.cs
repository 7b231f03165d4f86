namespace Tessly.Game;

/// <summary>Three hollows in an arc, into which the stars of a win drop one after another.</summary>
public sealed class StarRow(Node[] stars) : Component
{
    private const float FirstStarDelay = 1, StarInterval = 0.3f, LandingTime = 0.16f;
    private const string Drop = "Drop";

    private static readonly (float X, float Y, float Side, float Degrees)[] Places =
        [(-270, -50, 250, 14), (0, 10, 300, 0), (270, -50, 250, -14)];

    public static StarRow Create()
    {
        Node[] stars = [.. Places.Select((place, index) => Star(place.Side).Named($"Star{index}").Hidden())];
        var hollows = Places.Zip(stars, (place, star) =>
            Kit.Icon(Icons.StarEmpty, place.Side).At(place.X, place.Y).Turned(place.Degrees).With(star));
        return Ui.Group("Stars", hollows).Add(new StarRow(stars));
    }

    public IEnumerable<Wait> Reveal(int earned)
    {
        Array.ForEach(stars, star => star.Hide());
        foreach (var (index, star) in stars.Index())
        {
            yield return Wait.Seconds(index == 0 ? FirstStarDelay : StarInterval);
            star.Show(index < earned);
            Sound.Vibrate(1);
            if (index < earned)
                Sound.Play($"starChest{index}");
        }
    }

    private static Node Star(float side)
    {
        var glow = Kit.Icon(Icons.Glow, side * 1.7f).Tinted(Palette.Yellow);
        var star = Kit.Icon(Icons.Star, side).Shining();
        var burst = Sparkles.Burst().Hidden();
        var drop = new Clip(Drop)
            .At(0, () => burst.Hide())
            .Scale(star, (0, 2.6f), (LandingTime, 0.88f, Ease.InQuad), (0.4f, 1, Ease.OutBack))
            .Turn(star, (0, 50), (LandingTime, 0))
            .Opacity(star, (0, 0), (LandingTime / 2, 1))
            .Opacity(glow, (LandingTime, 0), (0.25f, 1), (0.8f, 0.55f))
            .At(LandingTime, () => burst.Show());
        return Ui.Group("Star", glow, star, burst).PlayingOnce(drop);
    }
}
