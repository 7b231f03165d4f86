namespace Tessly.Game;

/// <summary>Pops a handful of icons out around a point, and flies each along a curve to a target.</summary>
public static class FlyCoin
{
    private const float IconGap = 0.15f;
    private const float PopSeconds = 0.8f;
    private const float IconScale = 0.5f;
    private const int Segments = 20;

    /// <summary>A routine that ends when the last icon has started. Positions and range are in world units.</summary>
    /// <param name="duration">The seconds for each twentieth of the curve.</param>
    public static IEnumerable<Wait> PlayFlyCoin(
        int coinCount, Func<Node> template, Node parent, Vector3 originPos, Vector3 targetPos, float range, float duration)
    {
        for (int i = 0; i < coinCount; i++)
        {
            yield return Wait.Seconds(IconGap);
            var icon = parent.AddChild(template().Having(new Canvas(1) { IsRelative = true }).Scaled(0));
            icon.Get<Animator>()?.Enabled = false;
            icon.WorldPosition = originPos;
            var scattered = originPos + new Vector3(Rng.Decor.Range(-range, range), Rng.Decor.Range(-range, range), 0);
            icon.TweenScale(IconScale, PopSeconds);
            icon.TweenWorldPosition(scattered, PopSeconds).Eased(Ease.OutBack).OnComplete(() => Fly(icon, targetPos, duration));
        }
    }

    /// <summary>Evenly timed points of a quadratic curve, without its start.</summary>
    public static Vector3[] GetBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum) =>
    [
        .. Enumerable.Range(1, segmentNum)
            .Select(i => CalculateCubicBezierPoint(i / (float)segmentNum, startPoint, controlPoint, endPoint)),
    ];

    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    private static void Fly(Node icon, Vector3 end, float duration)
    {
        icon.Get<Animator>()?.Enabled = true;
        var start = icon.WorldPosition;
        var points = GetBeizerList(start, new Vector3(end.X, (start.Y + end.Y) / 2, 0), end, Segments);
        var flight = Tween.Sequence().Eased(Ease.InOutQuad).OnComplete(icon.Destroy);
        foreach (var point in points)
            flight.Then(icon.TweenWorldPosition(point, duration).Eased(Ease.Linear));

        flight.At(duration * (Segments - 1), Tween.Call(0, () => Sound.Play("getexp")));
    }
}
