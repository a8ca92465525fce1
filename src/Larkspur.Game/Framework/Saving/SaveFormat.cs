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
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || HasEmptyEntry(root) || !HasAnyMemberOf<T>(root))
        {
            throw new JsonException("The document does not have the shape of a save.");
        }

        return JsonSerializer.Deserialize<T>(text, Options)!;
    }

    /// <summary>
    /// Every record the game writes has members, so an object sharing none of them is not this document, though it parses:
    /// read as a fresh record, it would be saved over the backup that still holds the player's progress.
    /// </summary>
    private static bool HasAnyMemberOf<T>(JsonElement root)
    {
        var members = Options.GetTypeInfo(typeof(T)).Properties;
        return members.Count == 0 || root.EnumerateObject().Any(member => members.Any(known => known.Name == member.Name));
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
