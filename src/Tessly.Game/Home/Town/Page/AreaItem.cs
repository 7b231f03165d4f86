namespace Tessly.Game;

/// <summary>
/// The lock of one area: it opens when enough fifth plots are built, and its clouds part once, before the player's eyes.
/// </summary>
public sealed partial class AreaItem : Component
{
    private const string OutClip = "Out";
    private const float RevealDelay = 0.5f;
    private const float TravelSeconds = 2.1f;
    private const float PartingSeconds = 1;

    public required LevelDataConfigData dataConfig { get; init; }

    public int areaId => dataConfig.id;

    private bool IsEarned =>
        TownSave.Record.houseBuildNum >= dataConfig.unlock && TownSave.IsSet(G.AREA_ITEM_UNLOCK + (areaId - 1));

    private string RevealedKey => G.AREA_ITEM_UNLOCK_FIRST + (areaId - 1);

    public void OnInit()
    {
        UnlockArea();
        m_LockImg.Show(!TownSave.IsSet(G.AREA_ITEM_UNLOCK + areaId));
    }

    protected override void OnCreate()
    {
        this.Listen(E_EventId.UnlockArea, UnlockArea);
        this.Listen(E_EventId.UnlockAreaAni, () => Run(Reveal()));
    }

    protected override void OnEnable()
    {
        // A reveal ends with the visit, and is never played again.
        if (TownSave.IsSet(RevealedKey))
            m_LockImg.Hide();
    }

    private void UnlockArea()
    {
        if (areaId == 1 || IsEarned)
            TownSave.Set(G.AREA_ITEM_UNLOCK + areaId);
    }

    private IEnumerable<Wait> Reveal()
    {
        if (TownSave.IsSet(RevealedKey) || !IsEarned || !m_LockImg.Active)
            yield break;

        TownSave.Set(RevealedKey);
        yield return Wait.Seconds(RevealDelay);
        GameManager.instance.MoveToUnlockArea(areaId - 1);
        yield return Wait.Seconds(TravelSeconds);
        _animator.Trigger(OutClip);
        yield return Wait.Seconds(PartingSeconds);
        GameManager.instance.ShowVictoryEffect();
        E_EventId.DetectMoneyEnough.Fire();
    }
}
