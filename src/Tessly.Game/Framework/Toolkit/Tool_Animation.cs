namespace Tessly.Game;

/// <summary>Stock animations of nodes.</summary>
public static class Tool_Animation
{
    private const float Swell = 1.06f;

    /// <summary>Flies a node along a curve to a world point, swelling a little on the way.</summary>
    public static void Move(Node curTransform, Vector3 targetPoint, Vector3 targetScale, float pathDuration, Action? func = null)
    {
        var start = curTransform.WorldPosition;
        var middle = (start + targetPoint) / 2;
        var control = new Vector3(middle.X + ((targetPoint.X - start.X) / 3), middle.Y, start.Z);
        float third = pathDuration / 3;
        Tween.Sequence()
            .Then(curTransform.TweenScale(targetScale * Swell, 2 * third).Eased(Ease.InCubic))
            .Then(curTransform.TweenScale(targetScale, third).Eased(Ease.OutCubic))
            .At(0, Tween.Between(0, 1, pathDuration, Fly).Eased(Ease.InOutQuint))
            .OnComplete(() => func?.Invoke());

        // The parabola through the three points, which passes the middle one at half time.
        void Fly(float t) =>
            curTransform.WorldPosition = Vector3.Lerp(start, targetPoint, t) + ((control - middle) * 4 * t * (1 - t));
    }

    public static void DoOpacity(Node uGObj, float float_TargetOpacity, float float_Duration)
    {
        foreach (var graphic in Tool_Display.ActiveGraphics(uGObj))
            graphic.TweenAlpha(float_TargetOpacity, float_Duration);
    }
}
