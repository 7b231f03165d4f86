namespace Tessly.Game;

/// <summary>The position of a prop's count of watched videos.</summary>
public enum WatchAdsType
{
    Prop_Undo = 0,
    Prop_Hint = 1,
    Prop_Shuffle = 2,
    Prop_Lightning = 3,
}
