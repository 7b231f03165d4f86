/*
 * Fills templates from an immutable set of names and values. With returns a new set in which a
 * later value replaces an earlier one, so a nested drawing or variant can add values without
 * changing those of its parent.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Tessly.Bake;

/// <summary>The values for the <c>{{name}}</c> and <c>{{name|default}}</c> of a template.</summary>
internal sealed partial class Placeholders(ImmutableDictionary<string, string> values)
{
    public static Placeholders None { get; } = new([]);

    public Placeholders With(string name, string value) => new(values.SetItem(name, value));

    /// <summary>
    /// Replaces in one pass, so placeholders inside a value stay as they are. Only given values are
    /// escaped; a default is already part of the template's text: "{{hue|red}}" gives red when hue
    /// is missing.
    /// </summary>
    public string Fill(string template, Func<string, string>? escape = null) => Placeholder().Replace(template, match =>
    {
        string name = match.Groups["name"].Value;
        if (values.TryGetValue(name, out string? value))
            return escape?.Invoke(value) ?? value;
        return match.Groups["default"] is { Success: true } fallback
            ? fallback.Value
            : throw new InvalidDataException($"No value is given for {match.Value}.");
    });

    [GeneratedRegex(@"\{\{(?<name>[\w-]+)(\|(?<default>[^}]*))?\}\}")]
    private static partial Regex Placeholder();
}
