namespace Tessly.Game;

/// <summary>
/// Where the board and the row lie on the stage, in pixels from its centre. The level screen is laid out around them.
/// </summary>
public static class BoardLayout
{
    /// <summary>The scale at which the row of eight slots, in its frame, fills the width of the stage.</summary>
    public const float PixelsPerUnit = 108;

    public const float BoardTop = 620;
    public const float BoardBottom = -410;
    public const float BoardWidth = 1024;

    /// <summary>The height of the slots' centres.</summary>
    public const float RowY = -530;

    /// <summary>The width of a tile that rests in the row.</summary>
    public const float RowTileSize = 108;

    /// <summary>The distance between two slots, in world units.</summary>
    public const float SlotPitch = 1.1f;

    /// <summary>The world x of a slot. All eight are centred, whether or not the last is open.</summary>
    public static float SlotWorldX(int slot) => (slot - 3.5f) * SlotPitch;

    /// <summary>The centre of a slot on the stage.</summary>
    public static Vector2 Slot(int slot) => new(SlotWorldX(slot) * PixelsPerUnit, RowY);
}
