namespace Tessly.Game;

// The hammer button and the blows. Each blow is an event of its own clip, so a screen that is hidden and shown again
// in mid-swing still strikes.
public sealed partial class GameUI
{
    /// <summary>The id of the free hammer of the roulette and the win streak. It has no row and no count.</summary>
    public const int WoodHammerId = 100;

    /// <summary>The two hammers of the table whose swings are the screen's own, and no skeletons.</summary>
    public const int PlainHammerId = 0, RocketId = 4;

    private const string HammerIdleClip = "HammerBtnIdle";
    private const int TilesSmashed = 36, TilesSmashedByWood = 12;
    private const int BlowPulses = 10;

    private bool m_UsingProp;

    private static int HammerUnlockLevel => Data.GetHammerConfig().Hammer[0].UnlockLevel;

    public void OnClickHammer()
    {
        if (!Data.GetHammerLockState() || m_UsingProp || Puzzle.IsDecided)
            return;
        if (!Puzzle.IsHammerMat())
        {
            E_UIType.HammerUseUI.Open(E_UIKinds.PopUi);
            return;
        }

        int id = Data.GetHammerSelectUse();
        E_EventId.HammerUseEvent.Fire(id);
        Data.SetHammerSelectUse((id + 1) % Data.GetHammerConfig().Hammer.Count);
    }

    /// <summary>The debug button that swings the free hammer.</summary>
    public void Test() => E_EventId.HammerUseEvent.Fire(WoodHammerId);

    /// <summary>The debug button that swings the plain hammer without spending it.</summary>
    public void UseHammer0Testing() => Strike(PlainHammerId);

    private static void UnlockHammerIfDue()
    {
        if (Data.GetHammerLockState() || Data.GetCurLevelId() < HammerUnlockLevel || !Puzzle.IsInPlay)
            return;
        Data.SetHammerLockState();
        Data.SetHammerCountByID(PlainHammerId, GlobalConfigDataConfig.Instance.GetDataByID(1)?.defaultHammerCount ?? 0,
            ZuCResGetFrom.init);
        if (Data.GetGuildHammerTimes() != 0)
            return;
        Data.SetGuildHammerTimes(1);
        E_UIType.GuideHammer.Queue(E_UIKinds.PopUi);
    }

    private void ListenForHammer()
    {
        this.Listen<int>(E_EventId.HammerUseEvent, UseHammer);
        this.Listen(E_EventId.WatchAds_GetHammerPropUI, UpdateHammerPropUI);
        this.Listen(E_EventId.HammerCountChangeEvent, UpdateHammerPropUI);
        this.Listen(E_EventId.HammerSelectUseChangeEvent, UpdateHammerPropUI);
        this.Listen(E_EventId.ShowOrHideHammerButton, () => m_TestHammerBtn.Show(!m_TestHammerBtn.Active));
        this.Listen(E_EventId.ShowUnlockHammerAni, () => PlayUnlockEffect(HammerPropBtn));
    }

    private void UpdateHammerPropUI()
    {
        UnlockHammerIfDue();
        if (!Data.GetHammerLockState())
        {
            HammerAnimator.Stop();
            HammerPropBtn.ShowLocked(HammerUnlockLevel);
            return;
        }

        HammerAnimator.Play(HammerIdleClip);
        HammerPropBtn.ShowCount(Data.GetHammerCountList().Sum());
    }

    private void UseHammer(int id)
    {
        Log.Info($"使用锤子道具 id = {id}");
        bool isFree = id == WoodHammerId;
        if (Puzzle.IsDecided || (!isFree && !Puzzle.IsHammerMat() && Data.GetHammerCountByID(id) <= 0))
            return;
        if (!isFree)
        {
            Data.SetHammerCountByID(id, -1, ZuCResGetFrom.none, ZuCResUseTo.levels, otherScene: true);
            UpdateHammerPropUI();
        }

        Strike(id);
    }

    private void Strike(int id)
    {
        m_UsingProp = true;
        Sound.Play("hammer");
        var own = id switch
        {
            WoodHammerId => woodHammerAnimator,
            PlainHammerId => hammerAnimator,
            RocketId => HammerBoomAnimator,
            _ => null,
        };
        if (own is not null)
        {
            own.Show();
            own.Play(own.Clips[0].Name);
            return;
        }

        var hammer = Data.GetHammerConfig().GetInfoByID(id);
        Log.Info(hammer.SpineName);
        SpineMgr.Instance.PlayEffect(hammer.SpineName, hammer.EventDelay / 1000f)
            .OnEventDelay(() => UseHammerFun(TilesSmashed))
            .OnComplete(() => m_UsingProp = false);
    }

    /// <summary>Makes one of the screen's own swings smash tiles at its blow, and free the button at its end.</summary>
    private Animator Swing(HammerBlow blow, int maxNum)
    {
        blow.Clip.At(blow.ImpactTime, () => UseHammerFun(maxNum)).At(blow.Clip.Length, () =>
        {
            blow.Hide();
            m_UsingProp = false;
        });
        return blow.Animator.Hidden();
    }

    private void UseHammerFun(int maxNum)
    {
        if (!Node.IsLive)
            return;
        Puzzle.GameAnimator.Trigger("shakebig");
        Run(Puzzle.UseHammerProp(maxNum));
        Sound.Vibrate(BlowPulses);
        EffectPlayMgr.Instance.PlayEffect(EffectType.LiHua, HammerBlow.WorldTarget);
    }

    private void PutHammersAway()
    {
        hammerAnimator.Node.Active = woodHammerAnimator.Node.Active = HammerBoomAnimator.Node.Active = false;
        m_UsingProp = false;
    }
}
