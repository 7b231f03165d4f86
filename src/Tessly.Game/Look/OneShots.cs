namespace Tessly.Game;

/// <summary>Effects and clips that play once, each time that their node is shown.</summary>
public static class OneShots
{
    extension<T>(T owner)
        where T : IHasNode
    {
        public T PlayingOnce(Clip clip) => owner.Having(new Animator(clip) { AutoPlay = clip.Name });

        /// <summary>Shows an effect from its beginning, also while it is still playing.</summary>
        public void Restart() => owner.Hidden().Show();
    }
}
