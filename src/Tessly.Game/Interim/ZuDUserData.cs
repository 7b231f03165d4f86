/*
 * Holds two writable user figures in a shared instance, both initially zero.
 */
namespace Tessly.Game;

public sealed class ZuDUserData : XSingleton<ZuDUserData>
{
    public int USER_I_MAX_LV;
    public float USER_F_AMOUNT_IAP;
}
