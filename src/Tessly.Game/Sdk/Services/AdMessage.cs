namespace Tessly.Game;

/// <summary>What the host says about an ad: "show", perhaps "click", then one of the two endings.</summary>
public static class AdMessage
{
    public const string Show = "show";
    public const string Click = "click";
    public const string Success = "success";
    public const string Cancel = "cancel";
}
