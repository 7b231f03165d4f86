namespace Tessly.Game;

/// <summary>The ids of the windows before <see cref="E_UIType"/> replaced them.</summary>
public enum WinID
{
    LogoUI = 1,
    GuideUI = 14,
    OpenBoxUI = 18,
    OffLineRewardUI = 25,
    GuideLighting = 26,
    GuideHammer = 27,
    PigguyBankUI = 29,
}
