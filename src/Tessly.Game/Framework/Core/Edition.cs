namespace Tessly.Game;

public enum E_GameModel
{
    Debug = 0,
    Release = 1,
    KorvuTest = 2,
}

public enum E_GamePlatform
{
    IOS = 0,
    IOS_CN = 1,
    Korvu = 2,
    GP = 3,

    /// <summary>The number of platforms.</summary>
    End = 4,
}

/// <summary>
/// The platform and model that this run was started as. Known from the first frame, before the main scene exists.
/// </summary>
public sealed record Edition(E_GamePlatform Platform = E_GamePlatform.GP, E_GameModel Model = E_GameModel.Release)
{
    public static Edition Current => App.Current.Find<Edition>() ?? App.Current.Set(new Edition());

    public bool IsChina => Platform is E_GamePlatform.IOS_CN or E_GamePlatform.Korvu;

    public bool IsAndroid => Platform is E_GamePlatform.GP or E_GamePlatform.Korvu;

    /// <summary>The domestic publishing platform, which has levels, tables and rules of its own.</summary>
    public bool IsKorvu => Platform == E_GamePlatform.Korvu;
}
