/*
 * Manages the slot row under the board and tells the puzzle where it lies. ListenForRow connects
 * the events to the methods here. For the extra slot, OfferEighthSlot shows the offer and resets
 * the puzzle's limit, and GrantEighthSlot raises it, whether after a watched video or on
 * AddTileEvent. ContainerShake_GameUI and FlashRed are the warnings, and both hide their overlay
 * when their tween completes.
 */
namespace Tessly.Game;

// The row of slots under the board: where they lie, their colours, the eighth slot and the row's warnings.
public sealed partial class GameUI
{
    private const int SlotCount = SlotRow.StandardCapacity;
    private const float ShakeSeconds = 1;
    private const float FlashSeconds = 0.375f;
    private const float EighthSlotSeconds = 1;
    private const int AddTilePattern = 0;

    /// <summary>
    /// Shakes the row's frame, and its tiles too if wanted. The tip is always the screen's own, whatever the text.
    /// </summary>
    public void ContainerShake_GameUI(string tipText, bool isBlockShake)
    {
        // The visible tip doubles as a guard: until the shake completes and hides it, further
        // calls are ignored, so shakes do not pile up on the row.
        if (ContainerShakeTip.Active)
            return;
        ContainerShakeTip.Show();
        Sound.Vibrate(2);
        if (isBlockShake)
            Puzzle.BlockContainer.Shake(new Vector3(0.1f, 0.1f, 0), ShakeSeconds);
        ContainerParent.Shake(new Vector3(10, 10, 0), ShakeSeconds).OnComplete(() => ContainerShakeTip.Hide());
    }

    public void OnClickAddBlockCountByWatchAd()
    {
        if (!Puzzle.IsInPlay)
            return;
        // The time is held during the video. The callback lets it run again whether or not the
        // video was watched, or the countdown would stay stopped after a refusal.
        E_EventId.ToggleGameUITime.Fire(false);
        Dot.WatchVideo(ZuCOPSNode.v_lvAddTile, watched =>
        {
            if (watched)
                GrantEighthSlot();
            E_EventId.ToggleGameUITime.Fire(true);
        });
    }

    /// <summary>
    /// A null hex leaves a bare "#". Text that does not parse gives white.
    /// </summary>
    private static Color ThemeColor(string? hex) => Color.TryParse($"#{hex}", out var color) ? color : Color.White;

    private void ListenForRow()
    {
        this.Listen<bool>(E_EventId.SetContainerPos_GameUI, SetBlockPosInContainers);
        this.Listen<string>(E_EventId.ContainerShake_GameUI, text => ContainerShake_GameUI(text, isBlockShake: true));
        this.Listen(E_EventId.GameFailedFlashRed_GameUI, FlashRed);
        this.Listen(E_EventId.AddTileEvent, GrantEighthSlot);
        this.Listen<int>(E_EventId.ChangeSkinTileEvent, skin =>
        {
            _addTilePicture.Showing((SkinType)skin, AddTilePattern);
            UpdateRowColors();
        });
    }

    /// <summary>Tells the puzzle where tiles and birds fly to.</summary>
    private void SetBlockPosInContainers(bool rebuildObstacles)
    {
        var fitting = AdapteMgr.Instance;
        float depth = fitting.GetBlockContainerPosZ();

        // Measured from the frame's parent, because the frame itself may be shaking.
        var restingRow = ContainerParent.Parent!;
        // Refilled in the order of the slots, so an index in the puzzle's list is also the index
        // of the slot.
        Puzzle.BlockPosInContainer.Clear();
        foreach (var slot in BlockContainers)
            Puzzle.BlockPosInContainer.Add(restingRow.ToWorldPoint(slot.LocalPosition) with { Z = depth });
        // The target sits where the birds' counter is but takes the depth of the block map, so the
        // flight ends in the board's plane.
        fitting.BirdFlyTarget = BirdsUIPos.WorldPosition with { Z = fitting.BlockMap.WorldPosition.Z };
        ObstacleMgr.Instance.SetDropZone(BlockContainers, rebuildObstacles);
    }

    private void UpdateRowColors()
    {
        // Theme rows are numbered one above the skin type, so skin 0 reads row 1. A missing row
        // leaves both colours white.
        var theme = BlockThemeColorDataConfig.Instance.GetDataByID(Data.GetBlockSkinType() + 1);
        _tray.Recolor(ThemeColor(theme?.bgColor), ThemeColor(theme?.blockColor));
    }

    private void OfferEighthSlot()
    {
        _addTilePicture.Showing(TileSkin.Chosen, AddTilePattern);
        m_AddBlockCountGo.Show();
        m_AddBlockEffectGo.Hide();
        Puzzle.ResetMaxBlockCount();
    }

    private void GrantEighthSlot()
    {
        m_AddBlockImg.Show();
        m_AddBlockEffectGo.Show();
        // The delay clears only the flourish. The slot itself counts at once, through
        // AddMaxBlockCount below.
        TweenHelper.Delay(EighthSlotSeconds, () => m_AddBlockImg.Node.Active = m_AddBlockEffectGo.Active = false);
        m_AddBlockCountGo.Hide();
        Puzzle.AddMaxBlockCount();
    }

    private void FlashRed()
    {
        Sound.Play("over");
        // Ends a flash that is still running, so that a repeated event starts it afresh from full
        // transparency.
        ContainersFlashRed.KillTweens();
        ContainersFlashRed.Show();
        ContainersFlashRed.TweenOpacity(1, FlashSeconds).From(0).Yoyo(4).OnComplete(() => ContainersFlashRed.Hide());
    }
}
