namespace Tessly.Game;

/// <summary>The one-time guides that point at a button.</summary>
public enum GuideItemType
{
    LevelBox = 0,
    BirdPosBtn = 1,
}
