/*
 * Builds a new option at each call, so commands share its name and default but no instance.
 */
using System.CommandLine;

namespace Tessly.Dev;

/// <summary>The options that several commands take.</summary>
public static class CommonOptions
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The seed of all random numbers.", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// Only the enum's names pass: End is refused, and so are numeric values.
    /// </summary>
    public static Option<E_GamePlatform> Platform() =>
        new Option<E_GamePlatform>("--platform") { Description = "The edition.", DefaultValueFactory = _ => E_GamePlatform.GP }
            .AcceptOnlyFromAmong([.. Enum.GetNames<E_GamePlatform>().Where(name => name != nameof(E_GamePlatform.End))]);
}
