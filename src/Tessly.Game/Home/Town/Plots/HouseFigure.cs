namespace Tessly.Game;

/// <summary>The house of one table row, for a plot or a pop-up.</summary>
public static class HouseFigure
{
    /// <summary>How far a picture's middle lies above the middle of its plot.</summary>
    private const float PictureRise = 125;

    /// <summary>The node stands on the middle of the plot. Its fading is switched off.</summary>
    public static TestDissolve Create(string path)
    {
        var picture = Ui.Image(TownArt.House(path)).At(0, PictureRise);
        return Ui.Group(path, picture).Add(new TestDissolve(picture) { Enabled = false });
    }
}
