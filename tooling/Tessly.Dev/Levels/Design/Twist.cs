namespace Tessly.Dev;

/// <summary>What a level can have beyond plain tiles. Each one's value is the level that introduces it.</summary>
public enum Twist
{
    FaceDown = 3,
    Bird = 4,
    Stopwatch = 9,
    Ice = 16,
    Chains = 21,
    Ropes = 24,
    Doors = 27,
    Glue = 31,
    SpecialSlots = 35,
}
