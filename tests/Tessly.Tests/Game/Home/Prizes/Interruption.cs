namespace Tessly.Tests;

/// <summary>What a player may do in the middle of a reward's show.</summary>
public enum Interruption
{
    None,
    Escape,
    Minimise,
    Quit,
    Kill,

    /// <summary>The screen underneath comes back to the top, which drops the window.</summary>
    Drop,
}

internal static class Interruptions
{
    public static TheoryData<Interruption> All => [.. Enum.GetValues<Interruption>()];

    public static Driver Interrupt(this Driver game, Interruption how) => how switch
    {
        Interruption.Escape => game.Back().Back(),
        Interruption.Minimise => game.Minimise().Restore(),
        Interruption.Quit => game.Restart(),
        Interruption.Kill => game.Kill(),
        Interruption.Drop => game.Do(() => E_UIType.NewMainUI.Open(E_UIKinds.UI)),
        _ => game,
    };
}
