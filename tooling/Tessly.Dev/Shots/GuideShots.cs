/*
 * Walks a new player through the tutorial, then opens the introductions one after another over a
 * single level 24. TakeTwice pictures each at two moments and waits for GameUI before the next one
 * opens.
 */
namespace Tessly.Dev;

/// <summary>The tutorial, and each introduction early and late in its loop.</summary>
public sealed class GuideShots : IShotList
{
    public void Take(Studio studio)
    {
        using (var first = studio.Start(Save.New))
        {
            studio.Take(first.Until(E_UIType.GuideUI).Wait(1.5), "GuideUI");
            studio.Take(first.Click("Next").Wait(3), "GuideUI-2");
            studio.Take(first.Click("Ok").Wait(1), "GameUI-FirstLevel");
        }

        using var game = studio.Start(Save.AtLevel(24)).OpenLevel();
        foreach (var type in Enum.GetValues<GuideElementType>())
        {
            // CLOCK gets the bare window name and the other types a suffix, so no two share a
            // path.
            string name = type == GuideElementType.CLOCK ? "GuideElement" : $"GuideElement-{type}";
            TakeTwice(game.Open(E_UIType.GuideElement, E_UIKinds.PopUi, new GuideElementData(type)), name, 2.2);
        }

        TakeTwice(game.Open(E_UIType.GuideHammer), "GuideHammer", 0.8);
        TakeTwice(game.Open(E_UIType.GuideLighting), "GuideLighting", 1.7);
        studio.Take(game.Open(E_UIType.GuideItemUI, E_UIKinds.PopUi, game.Find("Birds")).Wait(0.3));

        void TakeTwice(Driver open, string name, double secondsBetween)
        {
            studio.Take(open.Wait(0.3), name);
            // Counted from the opening: a gap of 2.2 puts this picture at 0.3 + 2.2 = 2.5 seconds.
            studio.Take(open.Wait(secondsBetween), $"{name}-2").Back().Until(E_UIType.GameUI);
        }
    }
}
