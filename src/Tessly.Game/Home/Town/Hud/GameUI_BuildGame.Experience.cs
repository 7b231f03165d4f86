namespace Tessly.Game;

// The experience bar: every collection fills it a little, and a full bar is a box of coins.
public sealed partial class GameUI_BuildGame
{
    public const int CoinsPerBox = 10;

    private const int ExpPerBox = 10;

    /// <summary>The fill at which the bar looks full.</summary>
    private const float maxExpProgress = 0.85f;
    private const float ExpBarWidth = 244;
    private const float LeastGrowth = 0.01f;
    private const float GrowthSeconds = 0.9f;
    private const float FlightSeconds = 1.7f;
    private const int FlyingIcons = 6;
    private const float FlightScatter = 1.5f;
    private const float FlightStepSeconds = 0.045f;

    private bool m_UpgradeExping;

    /// <summary>The world positions of the plots whose experience has yet to fly to the bar.</summary>
    public List<Vector3> m_OrginPosLst { get; } = [];

    /// <summary>False until the first update of the bar, which does not wait for a flight.</summary>
    public bool m_bFirstUpdateExp { get; set; }

    /// <summary>Plays an area's pending reveal, unless a house is on show in front of the town.</summary>
    public static void RevealPendingArea()
    {
        if (!E_UIType.HouseBuildUI.IsInStack && !E_UIType.HouseUpgradeUI.IsInStack)
            E_EventId.UnlockAreaAni.Fire();
    }

    public IEnumerable<Wait> UpdateExp()
    {
        m_UpgradeExping = false;
        int exp = TownSave.Record.curExp;
        bool isFull = exp >= ExpPerBox;
        if (exp == 0)
        {
            (m_ExpProgress.Fill, m_bFirstUpdateExp) = (0, true);
            yield break;
        }

        if (isFull)
            PayBox();

        FlyExp();
        yield return Wait.Seconds(m_bFirstUpdateExp ? FlightSeconds : 0);
        float target = maxExpProgress * (isFull ? 1 : MathF.Min(exp / (float)ExpPerBox, maxExpProgress));
        foreach (var wait in GrowBar(target))
            yield return wait;

        m_bFirstUpdateExp = true;
        m_ExpUpgradingEffect.Hide();
        if (isFull)
        {
            m_ExpBrustEffect.Restart();
            Sound.Play("expfull");
            yield return Wait.Seconds(1);
            Run(UpdateExp());
            Tool.SetCanClick(E_MaskType.Main, true);
            GameManager.instance.ShowOpenBoxUI(CoinsPerBox);
        }
        else if (m_UpgradeExping)
        {
            m_UpgradeExping = false;
            RevealPendingArea();
        }
    }

    private static void PayBox()
    {
        TownSave.Record.curExp -= ExpPerBox;
        Zu_LocalData.Save();
        DataMgr.Instance.SetCoinCount(CoinsPerBox, ZuCResGetFrom.boxHouse, ZuCResUseTo.none);
        Tool.SetCanClick(E_MaskType.Main, false);
    }

    private void FlyExp()
    {
        if (m_OrginPosLst is [.., var origin])
        {
            m_OrginPosLst.RemoveAt(m_OrginPosLst.Count - 1);
            Run(FlyCoin.PlayFlyCoin(
                FlyingIcons, ExpIcon, m_ExpContainsTrans, origin, m_FlyExpPos.WorldPosition, FlightScatter, FlightStepSeconds));
        }
    }

    private IEnumerable<Wait> GrowBar(float target)
    {
        float start = m_ExpProgress.Fill;
        if (target - start <= LeastGrowth)
            yield break;

        m_UpgradeExping = true;
        m_ExpUpgradingEffect.Show();
        for (float time = 0; time < GrowthSeconds;)
        {
            time += Time.Delta;
            float grown = (target - start) * time / GrowthSeconds;
            m_ExpProgress.Fill = start + (grown * maxExpProgress);
            m_ExpUpgradingEffect.AnchoredPosition = new Vector2((start + grown - 0.5f) * ExpBarWidth, 0);
            yield return Wait.Frame;
        }

        UpdateMoney();
    }
}
