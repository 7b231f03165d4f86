namespace Tessly.Game;

/// <summary>The reasons for which input is masked.</summary>
public enum E_MaskType
{
    /// <summary>A reward or feature animation inside a window.</summary>
    Main = 0,

    /// <summary>A window's in or out animation, or the turning wheel.</summary>
    Animation = 1,

    /// <summary>Waiting for a video or a purchase.</summary>
    SDK = 2,

    /// <summary>The number of reasons.</summary>
    End = 3,
}

/// <summary>
/// Swallows all input while any reason is set. Reasons are not counted: raised twice, one is lowered by one call.
/// </summary>
public sealed class Canvas_Mask : Component
{
    private readonly bool[] m_Array_VisibleState = new bool[(int)E_MaskType.End];
    private readonly Image m_UGObj_Loading = Kit.Spinner().Hidden();
    private readonly Shape m_UImg_Background = Kit.Dimmer().Tinted(Color.Clear);

    /// <summary>The reasons that are set.</summary>
    public IEnumerable<E_MaskType> Reasons =>
        Enum.GetValues<E_MaskType>().Where(reason => m_Array_VisibleState.ElementAtOrDefault((int)reason));

    public static Canvas_Mask Create()
    {
        var mask = new Canvas_Mask();
        return Ui.Screen(nameof(Canvas_Mask), SortOrder.Mask)
            .With(mask.m_UImg_Background, mask.m_UGObj_Loading)
            .Hidden().Node.Add(mask);
    }

    public void SetVisible(E_MaskType reason, bool visible)
    {
        m_Array_VisibleState[(int)reason] = visible;
        bool waitingForSdk = m_Array_VisibleState[(int)E_MaskType.SDK];
        m_UImg_Background.Color = waitingForSdk ? Color.Black.WithAlpha(0.6f) : Color.Clear;
        m_UGObj_Loading.Show(waitingForSdk);
        Node.Active = m_Array_VisibleState.Contains(true);
    }
}
