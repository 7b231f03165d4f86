namespace Tessly.Game;

/// <summary>
/// Endless small movements that keep a screen alive. Each takes over one property of its node, starting from the value
/// that it has at the call: place the node first, and put a pulsing button inside a pulsing group.
/// </summary>
public static class Idle
{
    private const string ClipName = "Idle";

    extension<T>(T owner)
        where T : IHasNode
    {
        public T Pulsing(float amount = 0.05f, float seconds = 1.2f) =>
            owner.Playing(new Clip(ClipName).Scale(
                owner, (0, owner.Node.Scale), (seconds / 2, owner.Node.Scale * (1 + amount)), (seconds, owner.Node.Scale)));

        public T Bobbing(float height = 14, float seconds = 2.4f) =>
            owner.Playing(new Clip(ClipName).Move(
                owner, (0, Vector2.Zero), (seconds / 2, new Vector2(0, height)), (seconds, Vector2.Zero)));

        public T Swaying(float degrees = 4, float seconds = 2.4f) =>
            owner.Playing(new Clip(ClipName).Turn(owner, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

        public T Spinning(float secondsPerTurn) =>
            owner.Playing(new Clip(ClipName).Turn(owner, (0, 0), (secondsPerTurn, -360, Ease.Linear)));

        /// <summary>A glint runs across the node's own graphic every few seconds.</summary>
        public T Shining() =>
            owner.Having(new Zu_WipesLight { m_Float_FirstDelayTime = 0.8f, m_Float_Width = 0.3f, m_Int_Angle = 20 });

        /// <summary>Loops a clip for as long as the node is shown.</summary>
        public T Playing(Clip clip) => owner.Having(new Animator(clip.Looping()) { AutoPlay = clip.Name });
    }
}
