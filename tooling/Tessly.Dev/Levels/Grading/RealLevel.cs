namespace Tessly.Dev;

/// <summary>A running game that stays in one level and deals it again and again.</summary>
public sealed class RealLevel : IDisposable
{
    private readonly int _number;

    /// <param name="number">The level.</param>
    /// <param name="save">A player who has reached it; see <see cref="PlayerAt"/>.</param>
    public RealLevel(int number, Save save)
    {
        _number = number;
        Game = Driver.Start(save).OpenLevel().UntilPlaying();
    }

    public Driver Game { get; }

    /// <summary>A player whom no guide and no advertisement interrupts.</summary>
    public static Save PlayerAt(int number, E_GamePlatform platform = E_GamePlatform.GP) =>
        Save.AtLevel(number).On(platform).WithHost(new() { Interstitials = false });

    /// <summary>A level must work with and without its bird, so even seeds play it as if the bird had been collected.</summary>
    public static bool HasBird(int seed) => seed % 2 != 0;

    /// <summary>Starts the level afresh with the deal of a seed.</summary>
    public Driver Deal(int seed) => Game.Do(() =>
    {
        foreach (var bird in Game.Puzzle.CurLevelModel.blocks.Where(piece => piece.IsBirdRecord))
            DeviceStore.SetInt(DataMgr.BirdKey(_number, bird.layer, bird.x, bird.y), HasBird(seed) ? 0 : 1);
        DataMgr.Instance.SetBirdCount(-DataMgr.Instance.GetBirdCount());
        Rng.Reseed(seed);
        Game.Puzzle.StartGame(_number, StartGameType.Retry);
        E_EventId.ResetThreeStar.Fire();
    }).Frames();

    /// <summary>Lets the bot play the deal of a seed, at the pace that should earn three stars.</summary>
    public BotResult Play(int seed) => new Bot(Deal(seed)) { SecondsPerTap = PackRules.BriskTap }.Play();

    public void Dispose() => Game.Dispose();
}
