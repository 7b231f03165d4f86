namespace Tessly.Game;

/// <summary>How an opened window treats the windows below it.</summary>
public enum E_UIKinds
{
    /// <summary>Full screen: it hides the windows down to the previous full-screen one.</summary>
    UI = 1,
    PopUi = 2,

    /// <summary>A pop-up opened from another pop-up.</summary>
    SubPopUI = 3,
    SystemUI = 4,

    /// <summary>A pop-up over a blurred screen.</summary>
    BlurUI = 5,
    HelpUI = 100,
}
