/*
 * Names the resources in an order that matters: AnalysisMgr adds a hammer id of 0 to 7 to hammer,
 * so 9 to 16 must stay consecutive; id 3 gives mace.
 */
namespace Tessly.Game;

/// <summary>What a resource is. Analytics sends the name.</summary>
public enum ZuCResType
{
    none = 0,
    video = 1,
    removeAdsStatus = 2,
    coin = 3,
    multiple = 4,
    undo = 5,
    hint = 6,
    shuffle = 7,
    lightning = 8,
    hammer = 9,
    slipper = 10,
    saucepan = 11,
    mace = 12,
    rocket = 13,
    brick = 14,
    foot = 15,
    highHeels = 16,
    skinBlock = 17,
    skinEmoji = 18,
    skinFood = 19,
    skinMahjong = 20,
    skinPoke = 21,
    lives = 22,
}
