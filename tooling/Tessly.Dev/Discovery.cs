namespace Tessly.Dev;

/// <summary>Finds the shot lists and content checks, so that a feature adds its own by adding a file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> All<T>() =>
        typeof(T).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
