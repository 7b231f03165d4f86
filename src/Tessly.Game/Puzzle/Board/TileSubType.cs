namespace Tessly.Game;

/// <summary>The values of a tile's subtype in a level record.</summary>
public static class TileSubType
{
    public const int Plain = 0;
    public const int FaceDown = 1;
    public const int ShutDoor = 2;
    public const int OpenDoor = 3;
    public const int Glue = 4;
}
