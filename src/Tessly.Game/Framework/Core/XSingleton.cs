namespace Tessly.Game;

/// <summary>Base of plain manager objects, made on first use and kept for the run.</summary>
public abstract class XSingleton<T>
    where T : class, new()
{
    public static T Instance => App.Current.Get<T>();
}
