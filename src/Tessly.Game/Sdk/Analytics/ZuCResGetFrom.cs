namespace Tessly.Game;

/// <summary>Where a gain comes from. A name that ends in X2 is the same reward claimed doubled.</summary>
public enum ZuCResGetFrom
{
    none = 0,
    init = 1,
    iap = 2,
    video = 3,
    invite = 4,
    coin = 5,
    boxLevel = 6,
    boxLevelX2 = 7,
    boxStar = 8,
    boxStarX2 = 9,
    boxHouse = 10,
    boxHouseX2 = 11,
    boxSpin = 12,
    boxSpinX2 = 13,
    boxBird = 14,
    boxBirdX2 = 15,
    boxCdkey = 16,
    boxCdkeyX2 = 17,
    daily = 18,
    dailyX2 = 19,
    combo = 20,
    spin = 21,
    offline = 22,
    blindBox = 23,
}
