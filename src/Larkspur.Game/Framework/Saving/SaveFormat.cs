using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Larkspur.Game.Framework;

/// <summary>
/// A record as JSON: its public fields and settable properties, with enumerations as numbers.
/// Missing members take the record's defaults and unknown ones are skipped, so that saves outlive versions.
/// Files are read back through <see cref="StoredJson"/>.
/// </summary>
[ProcessWide]
internal static class SaveFormat
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    private static void DropComputedMembers(JsonTypeInfo type)
    {
        foreach (var computed in type.Properties.Where(member => member.Set == null).ToList())
        {
            type.Properties.Remove(computed);
        }
    }
}
