namespace Tessly.Game;

// Quick clears raise the combo and the lightning charge; both run down when the clears stop.
public sealed partial class GameMgr
{
    public const float FullCharge = 10;

    // The grace of two seconds is counted in steps, so that a pause can keep what is left of it.
    private const int GraceSteps = 20;
    private const float GraceStepSeconds = 0.1f;
    private const float DrainSeconds = 1;

    private readonly GetLightningType _getLightningType = new();
    private int _comboValue;
    private float _LightningValue;
    private int _comboCountdown;
    private int _lightningCountdown;
    private Routine? _curComboValueAsync;
    private Routine? _curLightningValueAsync;

    /// <summary>The clears that a hint or lightning has caused and that are still to come. They count for nothing.</summary>
    private int _lightningClearTime;

    /// <summary>A triple was cleared.</summary>
    public void SetCombo()
    {
        if (_lightningClearTime > 0)
        {
            _lightningClearTime--;
            return;
        }

        StartCombo(true);
        if (CurGameState == GameState.NoInTheGame)
            PauseCombo();
    }

    /// <summary>Runs both countdowns: afresh after a clear that counts, or else from where they stood.</summary>
    public void StartCombo(bool isAdd)
    {
        if (isAdd)
        {
            SetComboValue(1);
            SetLightningBtnUi(1);
            _comboCountdown = _lightningCountdown = GraceSteps;
        }
        else
        {
            E_EventId.StopComboValueLess_GameUI.Fire(false);
        }

        PauseCombo();
        _curComboValueAsync = Run(ComboValueDecrement());
        _curLightningValueAsync = Run(LightningValueDecrement());
    }

    public void PauseCombo()
    {
        _curComboValueAsync?.Stop();
        _curLightningValueAsync?.Stop();
    }

    /// <summary>Adds to the combo and announces it.</summary>
    public void SetComboValue(int value)
    {
        _comboValue += value;
        E_EventId.ComboValue_GameUI.Fire(_comboValue);
    }

    public void ResetComboValue() => SetComboValue(-_comboValue);

    /// <summary>Adds to the charge and announces it.</summary>
    public void SetLightningBtnUi(float value)
    {
        _getLightningType.Count = _LightningValue = Math.Clamp(_LightningValue + value, 0, FullCharge);
        _getLightningType.IsByAds = false;
        E_EventId.LightningValue_GameUI.Fire(_getLightningType);
    }

    /// <summary>Empties the charge; only a full one is carried into the next level.</summary>
    public void ResetLightningValue(ResetLightningType type)
    {
        if (type is ResetLightningType.Retry or ResetLightningType.ExitGame or ResetLightningType.UsedLightning
            || _LightningValue < FullCharge)
            SetLightningBtnUi(-FullCharge);
    }

    private IEnumerable<Wait> ComboValueDecrement()
    {
        while (_comboCountdown > 0)
        {
            _comboCountdown--;
            yield return Wait.Seconds(GraceStepSeconds);
        }

        if (_comboValue <= 0)
            yield break;
        yield return Wait.Seconds(DrainSeconds);

        // The level screen takes any fall as the combo's end.
        SetComboValue(-1);
        _comboValue = 0;
    }

    private IEnumerable<Wait> LightningValueDecrement()
    {
        while (_lightningCountdown > 0)
        {
            _lightningCountdown--;
            yield return Wait.Seconds(GraceStepSeconds);
        }

        while (_LightningValue is > 0 and < FullCharge)
        {
            yield return Wait.Seconds(DrainSeconds);
            SetLightningBtnUi(-1);
        }
    }
}
