/*
 * Pictures the start-up screen, then builds a screen that exists only here to show the kit's
 * widgets side by side. Sheet composes that screen from sample values, and Take hangs it above a
 * running game. A new kit widget appears in the picture only once it is added to Sheet.
 */
namespace Tessly.Dev;

/// <summary>The start-up screen, and a sheet of the kit's widgets.</summary>
public sealed class KitShots : IShotList
{
    public void Take(Studio studio)
    {
        // Boots without Studio.Start, so the platform has to be put on the save by hand. The
        // picture comes after one second, while the game is still starting.
        using (var starting = Driver.Boot(Save.New.On(studio.Platform)))
            studio.Take(starting.Wait(1), "StartUp");

        using var game = studio.Start(Save.AtLevel(2));
        game.Do(() => Scenes.Root.AddChild(Ui.Screen("Kit", SortOrder.Tip).With(Sheet())));
        // The sheet was only just added to the scene, so two frames pass before the shot.
        studio.Take(game.Frames(2), "Kit");
    }

    private static Node Sheet() => Kit.Screen("StartUp/Backdrop",
        Kit.Row(
            Coin.Create(),
            Kit.IconButton("Pause", Icons.Pause, Tone.Calm, Nothing),
            Kit.IconButton("Settings", Icons.Settings, Tone.Calm, Nothing),
            Kit.IconButton("Hint", Icons.Hint, Tone.Magic, Nothing, 160)
                .With(Kit.Badge(Kit.Label("3", 40)).At(Anchor.TopRight, -10, -10)),
            Kit.Icon(Icons.Star, 120)).At(Anchor.Top, 0, -120),
        Kit.Panel(Kit.Title(Texts.Level.ToString()), Nothing,
            new SettingSwitches(Nothing, Nothing, Nothing).Set(switches => switches.Draw(slide: false)),
            Kit.Well(Kit.ContentWidth, 400).With(Ui.Grid(4, 10, Enumerable.Range(10001, 8).Select(Prize))),
            Kit.Paragraph(Texts.Tagline),
            Kit.Bar(Kit.ContentWidth, 56, Tone.Gold).Set(bar => bar.Value = 0.6f),
            Kit.Row(
                Kit.VideoButton("Video", Texts.Free, Nothing).Sized(374, 140),
                Kit.Button("Home", Texts.Home, Tone.Stop, Nothing, Icons.Home).Sized(374, 140)),
            Kit.Button("Continue", Texts.Continue, Tone.Go, Nothing)).At(0, -110));

    /// <summary>
    /// The amounts vary with the id to show short and longer labels: 10001 gives x5 and 10008 gives
    /// x40.
    /// </summary>
    private static Node Prize(int id) => Kit.Reward(Ui.Image($"Props/{id}"), Kit.Label($"x{id % 10 * 5}"));

    private static void Nothing() { }
}
