namespace Tessly.Game;

// The sparks that fly from a clear to the lightning meter.
public sealed partial class EffectPlayMgr
{
    public const float SparkFlightSeconds = 0.906f;

    private const int FewestSparks = 10;
    private const int MostSparks = 14;

    /// <summary>How far sparks scatter before they fly off, in world units.</summary>
    private const float SparkScatter = 0.8f;

    private static readonly IReadOnlyList<string> _colorList = ["#F2EECD", "#3de1ff", "#4af571", "#c359ff", "#feef44"];

    private readonly List<PointEffect> _pointEffects = [];
    private Vector3 _pointTarget;

    /// <summary>Sets the world position that sparks fly to.</summary>
    public void GetPointEffectTarget(Vector3 pos) => _pointTarget = pos;

    /// <summary>Scatters a handful of sparks, which hang for a moment and then fly to the lightning meter.</summary>
    public void PlayPointEffect(Vector3 createPos)
    {
        int count = Rng.Decor.Next(FewestSparks, MostSparks + 1);
        float[] scatterSeconds = [.. Enumerable.Range(0, count).Select(_ => Rng.Decor.Range(0.1f, 0.3f))];
        float hangSeconds = scatterSeconds.Max();
        foreach (float seconds in scatterSeconds)
            LaunchSpark(createPos with { Z = 1 }, seconds, hangSeconds);
    }

    private void LaunchSpark(Vector3 start, float scatterSeconds, float hangSeconds)
    {
        var random = Rng.Decor;
        var spark = Take(_pointEffects, static _ => true) ?? Node.AddChild(PointEffect.Create());
        spark.Scaled(random.Range(0.2f, 0.6f)).SetPointEffectColor(random.Pick(_colorList));
        (spark.Node.WorldPosition, spark.Node.Active) = (start, true);

        var scattered = start + (SparkScatter * new Vector3(random.Range(-1, 1), random.Range(-1, 1), 0));
        float flightSeconds = SparkFlightSeconds - scatterSeconds - random.Range(0, 0.3f);
        Tween.Sequence()
            .Then(spark.TweenWorldPosition(scattered, scatterSeconds).Eased(Ease.Linear))
            .Wait(hangSeconds)
            .Then(spark.TweenWorldPosition(_pointTarget, flightSeconds).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                E_EventId.PointHitAnim_GameUI.Fire();
                spark.Hide();
                _pointEffects.Add(spark);
            });
    }
}
