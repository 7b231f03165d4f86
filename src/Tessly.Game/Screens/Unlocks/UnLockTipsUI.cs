namespace Tessly.Game;

/// <summary>Offers what a level has unlocked for a video. Its argument is an <see cref="UnLockTipsData"/>.</summary>
public sealed partial class UnLockTipsUI : Window
{
    private const float DeclineDelay = 1, DeclineFadeSeconds = 0.4f;

    private UnlockShowInfo _row = new();

    private static DataMgr Data => DataMgr.Instance;

    public void InitData(List<object> args)
    {
        _row = Data.GetUnlockShowConfig().GetInfoByID(((UnLockTipsData)args[0]).id);
        Draw();
        ShowClaimed(false);
        // It lies where the player has just been reaching for the win window's next button.
        _declineButton.Reveal(DeclineDelay, DeclineFadeSeconds);
        Sound.Play("newUnlock");
    }

    public void OnClickGet()
    {
        if (_row.Type is not (UnlockLook.Skin or UnlockLook.Prop or UnlockLook.System))
            return;

        Dot.RewardVideo(ZuCOPSNode.v_unlockFinished, Grant);
    }

    public void OnClickClaim()
    {
        Sound.Play("boxClaim");
        Close();
        Log.Info("OnClickClaim   Close");
    }

    public void OnClickLose()
    {
        Log.Info("这里要加一个插屏广告");
        Close();
    }

    /// <summary>Also hides the card on the win window, which has had its say.</summary>
    public new void Close()
    {
        E_EventId.HideUnlockSlot.Fire();
        base.Close();
    }

    private static void GrantSkin(int skin)
    {
        E_EventId.ChangeSkinTileEvent.Fire(skin);
        E_EventId.DetectSelectSkinItem.Fire(skin);
        Data.SetUnLockSkin(skin, ZuCResGetFrom.video);
        Data.SetBlockSkinType(skin);
        GameMgr.Instance.ChangeBlockSkin();
        if ((SkinType)skin is SkinType.food or SkinType.mahjong && Data.GetMapTileState() == 1)
            AdapteMgr.Instance.ChangeMapState(true);
        GameMgr.Instance.UpdateBlockMaterialTexutre();
    }

    // A feature opens by the level alone: there is nothing to grant.
    private void Grant()
    {
        if (_row.Type == UnlockLook.Skin)
            GrantSkin(_row.SubType);
        else if (_row.Type == UnlockLook.Prop)
            Data.AddUnlockHammer(_row.SubType);

        ShowClaimed(true);
        Log.Info(_row.Type);
    }
}
