namespace Tessly.Tests;

/// <summary>
/// The real game with bare stand-ins for its windows, so that the puzzle's rules are tested apart from the screens.
/// </summary>
internal static class PuzzleRig
{
    /// <summary>Starts a game and goes into level 2, which is the sketched one.</summary>
    public static Driver Play(params string[] layers) => Play(Sketch.Level(layers));

    public static Driver Play(LevelModel level) => Start(Save.Reaching(2).WithLevel(level, levelCount: 4)).OpenLevel();

    /// <summary>Starts a game on the home screen; a new player starts in the first level.</summary>
    public static Driver Start(Save save)
    {
        var game = Driver.Boot(save with { FirstScene = GameScenes.Main });
        foreach (var type in Enum.GetValues<E_UIType>())
            Templates.Register(Window.TemplatePath(type), () => new StandIn(type).BuildTemplate());
        return game.UntilMainScene();
    }

    extension(Driver game)
    {
        /// <summary>The guides that were opened, in order. Their stand-ins close at once.</summary>
        public IEnumerable<GuideElementType> Guides => game.Session.App.Get<Journal>().Guides;

        public int Openings(E_UIType window) => game.Session.App.Get<Journal>().Opened.Count(opened => opened == window);

        /// <summary>The board's patterns, in the order placed.</summary>
        public string Board => string.Concat(game.Puzzle.CurLevelAllBlocks.Select(tile => Sketch.Letter(tile.NomalBlockType)));

        /// <summary>Calls the puzzle as a window would, and runs a frame.</summary>
        public Driver Call(Action<GameMgr> action) => game.Do(() => action(game.Puzzle)).Frames();

        public Driver Hammer(int tiles) => game.Call(puzzle => puzzle.Run(puzzle.UseHammerProp(tiles)));

        /// <summary>Collects what an event carries from now on; null for an event that carries nothing.</summary>
        public List<object?> Record(E_EventId id)
        {
            List<object?> fired = [];
            Zu_Manager_Event.GetInstance().Register(id, game.Puzzle.Node,
                args => fired.Add(args is [GetLightningType charge] ? charge.Count : args.FirstOrDefault()));
            return fired;
        }
    }

    private sealed class Journal
    {
        public List<E_UIType> Opened { get; } = [];

        public List<GuideElementType> Guides { get; } = [];
    }

    /// <summary>Does only what the puzzle relies on its window for.</summary>
    private sealed class StandIn(E_UIType type) : Window
    {
        private readonly Node[] _slots =
            [.. Enumerable.Range(0, 7).Select(BoardLayout.Slot).Select(at => new Node().At(at.X, at.Y))];

        protected override Node Build() => Ui.Group("View", _slots);

        protected override void OnBack() => Close();

        protected override void OnCreate()
        {
            if (type != E_UIType.GameUI)
                return;
            this.Listen<bool>(E_EventId.SetContainerPos_GameUI, PlaceSlots);
            this.Listen(E_EventId.UseLightningByRevive_GameUI, () => GameMgr.Instance.LightningPropEvent(true));
        }

        protected override void OnEnable()
        {
            if (type == E_UIType.NewMainUI)
                GameMgr.Instance.PreviewNextLevel();
        }

        protected override void OnReady(List<object> args)
        {
            App.Current.Get<Journal>().Opened.Add(type);
            if (type == E_UIType.GameUI)
            {
                GameMgr.Instance.LoadMapFinished();
                PlaceSlots(rebuildObstacles: true);
            }
            else if (args is [GuideElementData guide])
            {
                App.Current.Get<Journal>().Guides.Add(guide.type);
                Close();
            }
        }

        private void PlaceSlots(bool rebuildObstacles)
        {
            float depth = AdapteMgr.Instance.GetBlockContainerPosZ();
            GameMgr.Instance.BlockPosInContainer.Clear();
            GameMgr.Instance.BlockPosInContainer.AddRange(_slots.Select(slot => slot.WorldPosition with { Z = depth }));
            ObstacleMgr.Instance.SetDropZone(_slots, rebuildObstacles);
        }
    }
}
