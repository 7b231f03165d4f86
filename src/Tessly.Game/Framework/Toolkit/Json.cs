using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tessly.Game;

/// <summary>
/// The JSON of the game's records: public fields and settable properties by name, in declared order, without spaces.
/// A member that is absent or null keeps its default, so a record that was read holds no null that it did not start with.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipNulls } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) => Whole(JsonSerializer.Deserialize<T>(text.AsSpan().TrimStart('\uFEFF'), Options));

    /// <summary>The record in a text from outside, or null when the text is anything else.</summary>
    public static T? Read<T>(string? text)
        where T : class => TryParse(text, out T? value) ? value : null;

    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? value)
        where T : class
    {
        try
        {
            value = string.IsNullOrEmpty(text) ? null : Parse<T>(text);
        }
        catch (JsonException)
        {
            value = null;
        }

        return value is not null;
    }

    /// <summary>The record under a device key; a new one when the key is empty, or damaged and therefore set aside.</summary>
    public static T ReadStored<T>(string key)
        where T : class, new()
    {
        string text = DeviceStore.GetString(key);
        if (TryParse(text, out T? record))
            return record;
        if (text.Length > 0)
        {
            DamagedValues.SetAside(key, text);
            DeviceStore.Remove(key);
        }

        return new T();
    }

    public static void Store<T>(string key, T record) => DeviceStore.SetString(key, Write(record));

    /// <summary>A packaged table. It is parsed once and shared by all games of the process, so nobody may change it.</summary>
    /// <exception cref="FatalException">The table is missing or invalid.</exception>
    public static T LoadTable<T>(string path)
        where T : class => FindTable<T>(path) ?? throw new FatalException($"The game's file {path}.json is missing.");

    /// <summary>As <see cref="LoadTable"/>, but null for a table that does not exist.</summary>
    public static T? FindTable<T>(string path)
        where T : class => Resources.Load(path, DecodeTable<T>);

    private static T DecodeTable<T>(string path, byte[] bytes)
    {
        try
        {
            var table = Parse<T>(Encoding.UTF8.GetString(bytes));
            foreach (var part in table as IEnumerable ?? new[] { table })
            {
                if ((part as ICheckedTable)?.Faults().FirstOrDefault() is { } fault)
                    throw new JsonException(fault);
            }

            return table;
        }
        catch (JsonException exception)
        {
            throw new FatalException($"The game's file {path}.json is not valid: {exception.Message}", exception);
        }
    }

    private static void SkipNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            // A constructor's argument cannot be skipped, so there a null is refused unless the type allows it.
            if (member is not { PropertyType.IsValueType: false, Set: { } set, AssociatedParameter: null })
                continue;
            member.IsGetNullable = member.IsSetNullable = true;
            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, Whole(value));
            };
        }
    }

    private static T Whole<T>(T? value) =>
        value is null || (value is IList list && list.Contains(null)) ? throw new JsonException("A value is null.") : value;
}
