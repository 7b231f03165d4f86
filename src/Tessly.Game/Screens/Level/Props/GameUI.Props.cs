/*
 * Handles the clicks on four props and keeps their buttons up to date. A click first checks that
 * the puzzle can take the prop and, through HasOrOffers, that one is in stock; then it acts on the
 * puzzle and spends one. With none left, HasOrOffers pauses the game and opens the top-up window
 * instead. UpdatePropUI redraws the buttons whenever stock data changes, and also plays the unlock
 * effect that the hammer shares.
 */
namespace Tessly.Game;

// Undo, hint, shuffle and lightning. The puzzle acts on them only in play, so only then is one spent.
public sealed partial class GameUI
{
    private const float UnlockEffectDelay = 0.5f;
    private const float UnlockRiseStart = 80, UnlockRise = 100, UnlockRiseSeconds = 1.5f;
    private const float HintBonusDelay = 0.5f;

    public void OnClick_GoBack()
    {
        // The stock is checked first, so an empty one opens the top-up window even when the row
        // has no tile to take back. With stock but no tile, nothing is spent.
        if (!HasOrOffers(PropStock.Undo) || Puzzle.GetLastBlockInContainer(true) is not { } tile)
            return;
        UndoEffectImg.Show();
        Camera.Main.Glitch(tile.MovedTime);
        Sound.Play("undo-single");
        Puzzle.BlockGoBackToMap(tile);
        PropStock.Undo.SpendOne();
    }

    public void OnClick_Hint()
    {
        // HintClearThreeBlock does the work and reports whether it did, so it must come last:
        // earlier, it would clear tiles without a hint in stock.
        if (!Puzzle.IsHintClearFinish || !HasOrOffers(PropStock.Hint) || !Puzzle.HintClearThreeBlock())
            return;
        PropStock.Hint.SpendOne();
        TweenHelper.Delay(HintBonusDelay, () => E_EventId.ClearBlockRewardTime.Fire());
    }

    public void OnClick_Reset()
    {
        if (!HasOrOffers(PropStock.Shuffle))
            return;
        Puzzle.ResetBlockTypeInMap();
        PropStock.Shuffle.SpendOne();
    }

    public void OnClick_Lightning()
    {
        // The stock is checked last, so the top-up window stays shut while the puzzle could not
        // take lightning anyway.
        if (!Puzzle.IsHintClearFinish || Puzzle.UndoBlocks.Count > 0 || Puzzle.IsExistGuildBlock()
            || !HasOrOffers(PropStock.Lightning))
            return;
        // With no collected tiles, ice in the drop zone is still enough. With neither, the row
        // shakes and the lightning is kept.
        if (Puzzle.CurLvCollectedBlocks.Count > 0 || ObstacleMgr.Instance.GetDropZoneIceCount() > 0)
            UseLightningProp(isRevive: false);
        else
            ContainerShake_GameUI("", isBlockShake: false);
    }

    /// <summary>True when the prop can be used now. With none of it left, opens its top-up window instead.</summary>
    private static bool HasOrOffers(PropStock prop)
    {
        if (!Puzzle.IsInPlay)
            return false;
        if (prop.Count > 0)
            return true;
        SetDataToGetPropByAdUI(prop.Type);
        return false;
    }

    private static void SetDataToGetPropByAdUI(PropType type)
    {
        // The event follows Open because it tells the window which prop to offer.
        Puzzle.PauseGame();
        E_UIType.GetPropByAdUI.Open(E_UIKinds.PopUi);
        E_EventId.GetProp_GetPropByAdUI.Fire(type);
    }

    /// <summary>
    /// A revive gets its lightning free, so only a click takes one from the stock.
    /// </summary>
    private static void UseLightningProp(bool isRevive)
    {
        if (!isRevive)
            PropStock.Lightning.SpendOne();
        Puzzle.LightningPropEvent(isRevive);
        EffectPlayMgr.Instance.PlayEffect(EffectType.Lightning, AdapteMgr.Instance.BlockContainerIndicator.WorldPosition);
        Sound.Play("lightning");
        Puzzle.GameAnimator.Trigger("shake");
    }

    private static void SetGuildLightning()
    {
        if (Data.GetGuildLightningTimes() != 0 || !Puzzle.IsInPlay || Data.GetLightningPropCount() <= 0)
            return;
        // Recorded before the guide opens, so later calls from UpdateUI return early and the guide
        // comes up once.
        Data.SetGuildLightningTimes(1);
        E_UIType.GuideLighting.Open(E_UIKinds.PopUi);
    }

    private void ListenForProps()
    {
        this.Listen(E_EventId.IDataChangeEvent, UpdatePropUI);
        this.Listen(E_EventId.UndoEffectFinish_GameUI, () => UndoEffectImg.Hide());
        this.Listen(E_EventId.UseLightningByRevive_GameUI, () => UseLightningProp(isRevive: true));
        this.Listen<GetLightningType>(E_EventId.LightningValue_GameUI, charge => _lightningRing.Follow(charge.Count));
        // Unlike the lambdas, this binds the ring at once, so Build must have made it before this
        // method runs.
        this.Listen(E_EventId.PointHitAnim_GameUI, _lightningRing.Pulse);
        this.Listen(E_EventId.ShowUnlockLightingAni, () => PlayUnlockEffect(Prop_Lightning));
    }

    private void UpdatePropUI()
    {
        (PropStock, PropButton)[] props =
        [
            (PropStock.Undo, Prop_Undo), (PropStock.Hint, Prop_Hint),
            (PropStock.Shuffle, Prop_Reset), (PropStock.Lightning, Prop_Lightning),
        ];
        foreach (var (prop, button) in props)
        {
            // Lightning celebrates later, when its guide is closed.
            if (prop.UnlockIfDue() && button != Prop_Lightning)
                TweenHelper.Delay(UnlockEffectDelay, () => PlayUnlockEffect(button));
            // Read after UnlockIfDue, so a prop unlocked in this very pass shows its count
            // straight away.
            if (prop.IsUnlocked)
                button.ShowCount(prop.Count);
            else
                button.ShowLocked(prop.UnlockLevel);
        }

        _lightningRing.InitLightningValue();
    }

    private void PlayUnlockEffect(PropButton button)
    {
        var banner = m_UnlockPropAniImgGo;
        EffectPlayMgr.Instance.PlayEffect(EffectType.UnlockProp, button.Node.WorldPosition);
        Sound.Play("newUnlock");
        // One banner serves every button, so an earlier rise is stopped before the banner is moved
        // to a new one.
        banner.KillTweens();
        banner.WorldPosition = button.Node.WorldPosition;
        // Added after the world position, which would otherwise overwrite it. The banner starts 80
        // above the button and ends at 180.
        banner.LocalPosition += UnlockRiseStart * Vector3.UnitY;
        banner.Show();
        banner.TweenLocalPosition(banner.LocalPosition + (UnlockRise * Vector3.UnitY), UnlockRiseSeconds)
            .Eased(Ease.OutSine).OnComplete(() => banner.Hide());
    }
}
