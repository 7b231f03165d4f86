namespace Tessly.Game;

// The combo meter, which pictures the puzzle's count of quick clears.
public sealed partial class GameUI
{
    private const int ComboSounds = 5;

    /// <summary>The widgets that have slid out.</summary>
    private readonly List<Combo> _comboObjs = [];
    private Combo? _curCombo;
    private int _lastComboCount;

    /// <summary>The number shown: the rises of the puzzle's count since it last fell.</summary>
    private int _allComboCount;

    private void ListenForCombo()
    {
        this.Listen<int>(E_EventId.ComboValue_GameUI, SetComboValue);
        this.Listen<bool>(E_EventId.StopComboValueLess_GameUI, paused => _curCombo?.SetPaused(paused));
        this.Listen(E_EventId.RecycleCombo_GameUI, RecycleCombos);
    }

    private void SetComboValue(int count)
    {
        int rise = count - _lastComboCount;
        _lastComboCount = count;
        _allComboCount += rise;
        if (rise > 0)
        {
            // A clear on the open screen proves that play is on, whoever forgot to say so.
            Countdown.IsStopped &= !GameMgr.IsLevelScreenInFront;
            Countdown.Start();
            if (_allComboCount > 1)
                ShowCombo();
        }
        else if (_curCombo is not null)
        {
            _curCombo.SetComboExpired();
            _allComboCount = 0;
        }
    }

    private void ShowCombo()
    {
        if (_curCombo is not { IsComboExpired: false })
            _curCombo = GetComboObj();
        _curCombo.SetComboStart(_allComboCount);
        Sound.Play($"combo{Math.Min(_allComboCount - 1, ComboSounds)}");
    }

    private Combo GetComboObj()
    {
        if (_comboObjs.Find(combo => !combo.Node.Active) is not { } spare)
            return ComboParent.AddChild(Combo.Create());
        _comboObjs.Remove(spare);
        return spare;
    }

    // Not just the current one: a newer widget may have taken over while the last was sliding out.
    private void RecycleCombos()
    {
        foreach (var combo in ComboParent.GetAll<Combo>().Where(combo => combo.IsComboExpired))
            combo.RecycleCombo(_comboObjs);
    }

    private void HideCombo()
    {
        _curCombo?.Dismiss();
        RecycleCombos();
        _lastComboCount = _allComboCount = 0;
    }
}
