/*
 * Gives shared pictures a name for their resource path, which widgets such as those of Kit hand on
 * to be drawn. The values are constants, so they are compiled into the code that uses them, and
 * another assembly must be rebuilt to see a change.
 */
namespace Tessly.Game;

/// <summary>
/// The pictures that many windows share. A feature adds its own in a partial file; the content check reads them all.
/// </summary>
public static partial class Icons
{
    public const string Logo = "Kit/Logo";
    public const string Ribbon = "Kit/Ribbon";
    public const string RedRibbon = "Kit/RibbonRed";

    // White glyphs, for buttons.
    public const string Back = "Glyphs/Back";
    /// <summary>
    /// Kit.CloseButton puts this on its round button.
    /// </summary>
    public const string Close = "Glyphs/Close";
    public const string Forward = "Glyphs/Forward";
    public const string Home = "Glyphs/Home";
    public const string Minus = "Glyphs/Minus";
    public const string Pause = "Glyphs/Pause";
    public const string Play = "Glyphs/Play";
    public const string Plus = "Glyphs/Plus";
    public const string Retry = "Glyphs/Retry";
    public const string Settings = "Glyphs/Settings";
    public const string Share = "Glyphs/Share";

    // Coloured pictures.
    public const string Clock = "Kit/Clock";
    public const string Flame = "Kit/Flame";
    public const string Gift = "Kit/Gift";
    public const string Glow = "Kit/Glow";
    public const string Lock = "Kit/Lock";
    public const string MoreGames = "Kit/MoreGames";
    /// <summary>
    /// Its path lies under Shop, unlike its neighbours under Kit.
    /// </summary>
    public const string NoAds = "Shop/NoAds";
    public const string Star = "Kit/Star";
    public const string StarEmpty = "Kit/StarEmpty";
    /// <summary>
    /// Kit.Checkbox draws it at 0.9 of the box's side: 79.2 for the default 88.
    /// </summary>
    public const string Tick = "Kit/Tick";
    /// <summary>
    /// Kit.VideoButton places it before the caption.
    /// </summary>
    public const string Video = "Kit/Video";

    // The eight resources.
    public const string Coin = "Props/10001";
    /// <summary>
    /// The file names are bare numbers, so a swapped pair still compiles and only shows the wrong
    /// picture.
    /// </summary>
    public const string Undo = "Props/10002";
    public const string Hint = "Props/10003";
    public const string Shuffle = "Props/10004";
    public const string Lightning = "Props/10005";
    public const string Hammer = "Props/10006";
    public const string Life = "Props/10007";
    public const string UnlimitedLife = "Props/10008";
}
