/*
 * Gathers the picture paths of the shop and the prize windows, so that a moved picture needs a
 * change in one place only. The strings must match the picture files, which the compiler cannot
 * check.
 */
namespace Tessly.Game;

// The shop, the offers, the wheel, the lottery and the daily reward.
public static partial class Icons
{
    public const string Awning = "Shop/Awning";
    public const string Rosette = "Shop/Rosette";
    /// <summary>
    /// Main_PigguyBankBtn and PigguyBankUI swap this with PiggyFull when the bank fills up.
    /// </summary>
    public const string Piggy = "Offers/Piggy";
    public const string PiggyFull = "Offers/PiggyFull";
    public const string Wheel = "Spin/Wheel";
    public const string WheelRim = "Spin/Rim";
    public const string WheelLamps = "Spin/Lamps";
    public const string WheelPointer = "Spin/Pointer";
    public const string WheelStand = "Spin/Stand";
    public const string WheelWinner = "Spin/Winner";
    public const string CardBack = "Lottery/CardBack";
    public const string CardFront = "Lottery/CardFront";
    public const string Cards = "Lottery/Cards";
    public const string Key = "Lottery/Key";
    public const string Calendar = "Daily/Calendar";
}
