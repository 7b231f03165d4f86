namespace Tessly.Game;

/// <summary>What the two windows that offer a revive have in common.</summary>
public static class Revives
{
    public const int MostPerLevel = 2;

    extension(ReviveType type)
    {
        public TextId Title => type == ReviveType.OutOfBoard ? Texts.OutOfSpace : Texts.OutOfTime;

        /// <summary>Puts the level back in play and closes the top window.</summary>
        public void Grant()
        {
            if (type == ReviveType.OutOfBoard)
                GameMgr.Instance.OutOfBoardRevive();
            else
                GameMgr.Instance.TimeOutRevive();
        }
    }
}
