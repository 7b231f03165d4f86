namespace Tessly.Engine;

/// <summary>The options of a tween, set by chaining right after it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Without this, a tween eases <see cref="Ease.OutQuad"/>.</summary>
        public T Eased(Ease ease) => tween.Configured(() => tween.Ease = ease);

        public T Delayed(float seconds) => tween.Configured(() => tween.DelaySeconds = seconds);

        /// <summary>Plays <paramref name="loops"/> times in all.</summary>
        public T Repeat(int loops = Tween.Forever) => tween.Configured(() => tween.Loops = loops);

        /// <summary>Names the tween for <see cref="Tween.KillById"/>.</summary>
        public T WithId(object id) => tween.Configured(() => tween.Id = id);

        /// <summary>Ties the tween to a node: it ends when the node is destroyed or its tweens are killed.</summary>
        public T TiedTo(IHasNode target) => tween.Configured(() => tween.Target = target.Node);

        /// <summary>Runs on while game time stands still.</summary>
        public T Unscaled() => tween.Configured(() => tween.IsUnscaled = true);

        public T OnUpdate(Action action) => tween.Configured(() => tween.Updated += action);

        public T OnComplete(Action action) => tween.Configured(() => tween.Completed += action);

        private T Configured(Action change)
        {
            change();
            return tween;
        }
    }

    /// <summary>Plays forwards and backwards in turn, <paramref name="loops"/> times in all.</summary>
    public static Tween<T> Yoyo<T>(this Tween<T> tween, int loops = Tween.Forever)
        where T : struct
    {
        tween.IsYoyo = true;
        return tween.Repeat(loops);
    }
}
