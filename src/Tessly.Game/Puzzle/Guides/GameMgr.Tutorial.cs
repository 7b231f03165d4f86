using System.Globalization;

namespace Tessly.Game;

// The first level's tutorial: a hand points at one triple, and until that is taken no other tile answers.
public sealed partial class GameMgr
{
    private const float HandDepth = 1;

    private int _guildHandActiveTimes;
    private Node? _guildHand;
    private Vector3 _guildHandPoint;

    /// <summary>True while the tutorial still restricts taps.</summary>
    public bool IsNoGuildFinish { get; private set; }

    /// <summary>The tile that the hand points at, or would if it were shown.</summary>
    public Block? GuidedBlock =>
        IsNoGuildFinish && _guildHandActiveTimes < Patterns.Triple ? CurLevelAllBlocks.Find(tile => tile.IsGuideTarget) : null;

    private static bool IsNewPlayer => Data.GetPassedMaxLvId() == 0;

    private bool IsFirstLevel => PlayingLevelId == LevelRules.TutorialLevel;

    /// <summary>The level screen is up: queues the guides that are due.</summary>
    public void LoadMapFinished()
    {
        CurLevelAllBlocks.ForEach(FirstTimeGuides.Introduce);
        ShowGuideUI();
    }

    public void ShowGuideUI()
    {
        if (!IsNewPlayer || LevelRefusal is not null)
            return;
        PauseGame();
        _guildHandActiveTimes = 0;
        SetGuildHandPos();
        E_UIType.GuideUI.Open(E_UIKinds.PopUi);
    }

    /// <summary>Marks the hand's targets where they lie in the present view.</summary>
    public void SetGuildHandPos()
    {
        if (!IsFirstLevel || !IsNewPlayer)
            return;
        foreach (var tile in CurLevelAllBlocks.Where(tile => tile.NomalBlockType == Patterns.Guided))
        {
            var point = tile.Node.WorldPosition with { Z = HandDepth };
            if (AdapteMgr.IsTilted)
                tile.GuildPos_Angled = point;
            else
                tile.GuildPos_NoAngle = point;
        }
    }

    /// <summary>Points the hand at the next target, or ends the tutorial after the last.</summary>
    public void ShowGuildHand()
    {
        if (!IsFirstLevel || _guildHandActiveTimes >= Patterns.Triple)
            IsNoGuildFinish = false;
        if (GuidedBlock is not { } target)
            return;
        var point = AdapteMgr.IsTilted ? target.GuildPos_Angled : target.GuildPos_NoAngle;
        bool isMoving = _guildHand is not { Active: true } || _guildHandPoint != point;
        _guildHand ??= Fitting.UiCanvas.AddChild(GuideHand.Create()).Node;
        _guildHand.Show();
        _guildHand.WorldPosition = _guildHandPoint = point;

        // Where the hand presses, in the stage's pixels from its lower left: what the player is shown to do.
        if (isMoving)
        {
            var pressed = Vector2.Round(Camera.Main.WorldToScreen(point));
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"The hand points at ({pressed.X}, {pressed.Y})"));
        }
    }

    /// <summary>A tile was tapped; <paramref name="pos"/> is zero unless it was a target of the hand.</summary>
    public void DisActiveGuildHand(Vector3 pos)
    {
        if (!IsFirstLevel || pos == Vector3.Zero)
            return;
        CloseGuildHand();
        G.Korvu_Node("newStep6", true);
        _guildHandActiveTimes++;
    }

    public void CloseGuildHand() => _guildHand?.Active = false;

    public bool IsExistGuildBlock() => IsFirstLevel && CurLevelAllBlocks.Exists(tile => tile.NomalBlockType == Patterns.Guided);

    /// <summary>Taps are restricted only while there is a target left to tap, so the tutorial can never lock the board.</summary>
    public bool IsBarredByTutorial(Block tile) =>
        !tile.IsGuideTarget && GuidedBlock is not null && G.IsReturnCurLevel() && !AnalysisMgr.IsDebug;

    private void ResetTutorial()
    {
        CloseGuildHand();
        _guildHandActiveTimes = 0;
        IsNoGuildFinish = false;
    }

    private void RestartTutorial()
    {
        SetGuildHandPos();
        ShowGuildHand();
    }
}
