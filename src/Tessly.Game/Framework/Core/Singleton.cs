namespace Tessly.Game;

/// <summary>Base of manager components: the first one created in a scene registers itself.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The registered component; null before it is created and after its scene is gone.</summary>
    public static T? InstanceOrNull => App.Current.Find<T>() is { IsDestroyed: false } instance ? instance : null;

    /// <summary>The registered component, for the many callers that only run while it exists.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"{typeof(T).Name} has not been created.");

    protected override void OnCreate()
    {
        if (InstanceOrNull is null)
            App.Current.Set((T)this);
        else
            Log.Warning($"Something went wrong.  There should never be more than one instance of {typeof(T).FullName}");
    }
}
