/*
 * Turns town state into resource paths by plain string building; nothing here checks that a
 * picture exists, so names and files must change together.
 */
namespace Tessly.Game;

/// <summary>The resource paths of the town's pictures that change with its state.</summary>
public static class TownArt
{
    public const string Money = "Town/Money/Enough";
    public const string ShortMoney = "Town/Money/Short";
    public const string BoostedMoney = "Town/Money/Boosted";
    public const string UpgradeButton = "Town/Buttons/Built";

    public static string BuildButton(bool affordable) => affordable ? "Town/Buttons/Enough" : "Town/Buttons/Short";

    public static string House(string path) => $"Town/Houses/{path}";

    /// <summary>
    /// CarNavigate passes a vehicle's front or back animation name as the skin.
    /// </summary>
    public static string Car(string skin) => $"Town/Cars/{skin}";

    public static string PlotBadge(int level) => $"Town/Badges/Plot{level}";

    /// <summary>
    /// Area and level are joined without a separator: area 2 at level 3 gives "Town/Badges/23".
    /// </summary>
    public static string AreaBadge(int area, int level) => $"Town/Badges/{area}{level}";

    public static string Rays(int area) => $"Town/Rays/{area}";

    public static string Panel(int area) => $"Town/Panels/{area}";
}
