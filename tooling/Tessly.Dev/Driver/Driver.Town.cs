namespace Tessly.Dev;

// Getting into the town, and about in it.
public sealed partial class Driver
{
    /// <summary>Goes to the town and waits until it takes input, or has opened the offline income.</summary>
    public Driver EnterTown() =>
        ClickWhenReady("NewMainUI/Town").Until(() => E_UIType.GameUI_BuildGame.IsInStack).Wait(0.6).Settle();

    /// <summary>The area that fills the screen.</summary>
    public int TownArea => 3 - (int)(Find("Strip").AnchoredPosition.Y / Stage.Portrait.Y);

    /// <summary>Turns the wheel until an area is in view.</summary>
    public Driver ScrollToArea(int area)
    {
        for (int turns = Math.Abs(area - TownArea); turns > 0; turns--)
            Wheel(Math.Sign(area - TownArea)).Wait(1.1);

        return this;
    }
}
