namespace Tessly.Engine;

/// <summary>The usual tweens of nodes and graphics, each tied to its node.</summary>
public static class NodeTweens
{
    extension(IHasNode owner)
    {
        /// <summary>Kills the tweens tied to this node, and the sequences that begin with one of them.</summary>
        public void KillTweens() => App.Current.Get<TweenLoop>().Kill(tween => tween.Target == owner.Node);

        public Tween<Vector3> TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(() => owner.Node.LocalPosition, value => owner.Node.LocalPosition = value, end, seconds).TiedTo(owner);

        public Tween<Vector3> TweenWorldPosition(Vector3 end, float seconds) =>
            Tween.To(() => owner.Node.WorldPosition, value => owner.Node.WorldPosition = value, end, seconds).TiedTo(owner);

        public Tween<Vector2> TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tween.To(() => owner.Node.AnchoredPosition, value => owner.Node.AnchoredPosition = value, end, seconds).TiedTo(owner);

        public Tween<Vector3> TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => owner.Node.LocalScale, value => owner.Node.LocalScale = value, end, seconds).TiedTo(owner);

        public Tween<float> TweenScale(float end, float seconds) =>
            Tween.To(() => owner.Node.Scale, value => owner.Node.Scale = value, end, seconds).TiedTo(owner);

        /// <summary>Turns the shortest way to a local rotation in degrees.</summary>
        public Tween<Quaternion> TweenRotation(Vector3 degrees, float seconds) =>
            new Tween<Quaternion>(
                () => owner.Node.LocalRotation,
                value => owner.Node.LocalRotation = value,
                Quaternion.Slerp,
                Euler.ToRotation(degrees),
                seconds)
            .TiedTo(owner);

        /// <summary>Turns by some degrees about the node's own axes, full turns included. Positive z is anticlockwise.</summary>
        public Tween<Vector3> TweenTurn(Vector3 degrees, float seconds)
        {
            Quaternion? start = null;
            return Tween.To(() => Vector3.Zero, Turn, degrees, seconds).TiedTo(owner);

            void Turn(Vector3 turn) => owner.Node.LocalRotation = (start ??= owner.Node.LocalRotation) * Euler.ToRotation(turn);
        }

        /// <summary>Fades the node and everything below it.</summary>
        public Tween<float> TweenOpacity(float end, float seconds) =>
            Tween.To(() => owner.Node.Opacity, value => owner.Node.Opacity = value, end, seconds).TiedTo(owner);

        /// <summary>Swells by <paramref name="amount"/> and wobbles back to the present scale.</summary>
        public Tween<float> Punch(float amount, float seconds, int swings = 3)
        {
            var rest = owner.Node.LocalScale;
            return Tween.Between(0, 1, seconds, Swell).Eased(Ease.Linear).TiedTo(owner);

            void Swell(float t) =>
                owner.Node.LocalScale = rest + new Vector3(amount * (1 - t) * MathF.Sin(t * swings * MathF.PI));
        }

        /// <summary>Trembles about the present position, fading out; <paramref name="strength"/> is in local units.</summary>
        public Tween<float> Shake(Vector3 strength, float seconds, int swingsPerSecond = 10)
        {
            var applied = Vector3.Zero;
            float phase = Rng.Decor.Range(0, MathF.Tau);
            return Tween.Between(0, 1, seconds, Tremble).Eased(Ease.Linear).TiedTo(owner);

            // Relative, so that overlapping shakes and moves still end where they should.
            void Tremble(float t)
            {
                float angle = t * seconds * swingsPerSecond * MathF.PI;
                var swing = new Vector3(MathF.Sin(angle), MathF.Sin((1.3f * angle) + phase), MathF.Sin(0.7f * angle));
                var offset = strength * (1 - t) * swing;
                owner.Node.LocalPosition += offset - applied;
                applied = offset;
            }
        }
    }

    public static Tween<float> TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).TiedTo(graphic);

    public static Tween<float> TweenFill(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Fill, value => graphic.Fill = value, end, seconds).TiedTo(graphic);
}
