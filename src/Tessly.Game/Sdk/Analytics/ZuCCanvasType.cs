/*
 * Numbers the screens from 0 to 24, with the d_ names at 1 to 12 and the n_ names at 13 to 24, as
 * the argument type of DoFocusNode.
 */
namespace Tessly.Game;

/// <summary>The screens as analytics names them.</summary>
public enum ZuCCanvasType
{
    none = 0,
    d_login = 1,
    d_setting = 2,
    d_buyHint = 3,
    d_buyLuckyLetter = 4,
    d_openChest = 5,
    d_homeHidden = 6,
    d_gameHidden = 7,
    d_gameGuide = 8,
    d_levelChest = 9,
    d_fbGroup = 10,
    d_sale = 11,
    d_autoWord = 12,
    n_home = 13,
    n_homeMap = 14,
    n_homeStatistic = 15,
    n_homeStore = 16,
    n_game = 17,
    n_gameStore = 18,
    n_gamePause = 19,
    n_completed = 20,
    n_chooseLucky = 21,
    n_event = 22,
    n_choosePack = 23,
    n_packGame = 24,
}
