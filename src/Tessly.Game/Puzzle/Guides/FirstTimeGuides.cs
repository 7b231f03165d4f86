/*
 * Chooses guide windows from a tile's obstacle and subtype and queues each of them once per
 * device. Every route ends in the private overload, which checks and sets the stored flag, so
 * callers can pass tile after tile without filtering repeats. One tile can queue two guides, since
 * its obstacle and its subtype are looked up separately.
 */
namespace Tessly.Game;

/// <summary>Introduces each obstacle and subtype the first time that it is met on this device.</summary>
public static class FirstTimeGuides
{
    /// <summary>
    /// A saved flag is found only under exactly the same key, so a changed prefix or suffix shows
    /// the guide again to players who have seen it.
    /// </summary>
    private const string ObstacleKey = G.OBSTACLE_TYPE_FIRST;
    private const string SubTypeKey = G.SUB_TYPE_FIRST;

    /// <summary>The device key of each guide; it holds 1 once the guide was shown.</summary>
    public static IReadOnlyDictionary<GuideElementType, string> Keys { get; } = new Dictionary<GuideElementType, string>
    {
        [GuideElementType.CLOCK] = ObstacleKey + ObstacleType.Time,
        [GuideElementType.CHAIN] = ObstacleKey + ObstacleType.Chain,
        [GuideElementType.BIND] = ObstacleKey + ObstacleType.Bind,
        [GuideElementType.ICE] = ObstacleKey + (int)ObstacleType.Ice,
        [GuideElementType.FLIP] = SubTypeKey + TileSubType.FaceDown,
        [GuideElementType.DOOR] = SubTypeKey + TileSubType.OpenDoor,
        [GuideElementType.GLUE] = SubTypeKey + TileSubType.Glue,
    };

    /// <summary>Queues the guides for what a tile carries.</summary>
    public static void Introduce(Block tile)
    {
        Introduce(tile.ObstacleType switch
        {
            ObstacleType.Time => GuideElementType.CLOCK,
            ObstacleType.Chain => GuideElementType.CHAIN,
            ObstacleType.Bind => GuideElementType.BIND,
            _ => null,
        });
        Introduce(tile.SubType switch
        {
            TileSubType.FaceDown => GuideElementType.FLIP,
            TileSubType.ShutDoor or TileSubType.OpenDoor => GuideElementType.DOOR,
            TileSubType.Glue => GuideElementType.GLUE,
            _ => null,
        });
    }

    public static void IntroduceIceSlot() => Introduce(GuideElementType.ICE);

    private static void Introduce(GuideElementType? guide)
    {
        // A type needs an entry in Keys, or the lookup throws; null means nothing to introduce.
        if (guide is not { } type || DeviceStore.GetInt(Keys[type]) != 0)
            return;
        // Set on queueing, not on closing, so a second chained tile on the same board adds no
        // second window.
        DeviceStore.SetInt(Keys[type], 1);
        E_UIType.GuideElement.Queue(E_UIKinds.PopUi, new GuideElementData(type));
    }
}
