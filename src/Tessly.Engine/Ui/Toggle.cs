namespace Tessly.Engine;

/// <summary>A button that switches between on and off.</summary>
public class Toggle : Button
{
    private bool _isOn;

    /// <summary>Raised when <see cref="IsOn"/> changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>The node that is shown while the toggle is on.</summary>
    public Node? Mark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Mark?.Show(isOn);
    }

    public override void OnPointerClick(Pointer pointer)
    {
        IsOn = !IsOn;
        base.OnPointerClick(pointer);
    }

    protected override void OnCreate() => Mark?.Show(_isOn);
}
