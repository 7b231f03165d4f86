namespace Tessly.Game;

/// <summary>One of the sparks that fly from a cleared tile to the lightning meter.</summary>
public sealed class PointEffect(Image pointRenderer, Canvas canvas) : Component
{
    public static PointEffect Create()
    {
        var spark = Ui.Image("Effects/Spark").Named("Point").Sized(84).Hidden();
        return spark.Node.Add(new PointEffect(spark, spark.Node.Add(new Canvas())));
    }

    /// <param name="colorStr">An HTML colour.</param>
    public void SetPointEffectColor(string colorStr)
    {
        pointRenderer.Color = Color.TryParse(colorStr, out var color) ? color : Color.White;
        canvas.Order = BoardOrder.OverLevelScreen;
    }
}
