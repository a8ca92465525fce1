using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Larkspur.Game.Framework;

/// <summary>
/// A record as JSON: its public fields and settable properties, with enumerations as numbers.
/// Missing members take the record's defaults and unknown ones are skipped, so that saves outlive versions.
/// </summary>
[ProcessWide]
internal static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not a whole record of this type.</exception>
    public static T Read<T>(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object || HasEmptyEntry(document.RootElement))
        {
            throw new JsonException("The document does not have the shape of a save.");
        }

        return JsonSerializer.Deserialize<T>(text, Options)!;
    }

    private static bool HasEmptyEntry(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().Any(member => HasEmptyEntry(member.Value)),
        JsonValueKind.Array => element.EnumerateArray().Any(item => item.ValueKind == JsonValueKind.Null || HasEmptyEntry(item)),
        _ => false,
    };

    private static void DropComputedMembers(JsonTypeInfo type)
    {
        foreach (var computed in type.Properties.Where(member => member.Set == null).ToList())
        {
            type.Properties.Remove(computed);
        }
    }
}
