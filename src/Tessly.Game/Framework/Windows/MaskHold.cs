namespace Tessly.Game;

/// <summary>One owner's hold on a reason of the input mask. Releasing it without holding it leaves others' masks alone.</summary>
public sealed class MaskHold(E_MaskType reason)
{
    public bool IsHeld { get; private set; }

    /// <summary>Masks input for a moment, and then acts.</summary>
    public static void Briefly(float seconds, Action then)
    {
        Tool.SetCanClick(E_MaskType.Main, false);
        TweenHelper.Delay(seconds, () =>
        {
            Tool.SetCanClick(E_MaskType.Main, true);
            then();
        });
    }

    public void Take()
    {
        IsHeld = true;
        Tool.SetCanClick(reason, false);
    }

    public void Release()
    {
        if (IsHeld)
            Tool.SetCanClick(reason, true);
        IsHeld = false;
    }
}
