/*
 * Adds the picture path of the coin heap to Icons.
 */
namespace Tessly.Game;

public static partial class Icons
{
    public const string CoinHeap = "TopUps/CoinHeap";
}
