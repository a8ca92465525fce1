using System.Text.Json;
using System.Text.Json.Nodes;

namespace Larkspur.Engine.Platform;

/// <summary>
/// Parses JSON in which no object names a member twice. The check is our own: the parser's would load the system's library
/// of cryptography, several megabytes kept for the game's whole life, only to seed the hash of its set of names.
/// </summary>
public static class StrictJson
{
    /// <exception cref="JsonException">The text is not JSON, or an object in it names a member twice.</exception>
    public static JsonElement ParseElement(string text, JsonDocumentOptions options = default)
    {
        var element = JsonElement.Parse(text, options with { AllowDuplicateProperties = true });
        RejectRepeated(element);
        return element;
    }

    /// <inheritdoc cref="ParseElement"/>
    public static JsonNode? ParseNode(string text, JsonDocumentOptions options = default)
    {
        var element = ParseElement(text, options);
        return element.ValueKind switch
        {
            JsonValueKind.Object => JsonObject.Create(element),
            JsonValueKind.Array => JsonArray.Create(element),
            JsonValueKind.Null => null,
            _ => JsonValue.Create(element),
        };
    }

    private static void RejectRepeated(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in element.EnumerateArray())
            {
                RejectRepeated(item);
            }
        }
        else if (element.ValueKind == JsonValueKind.Object)
        {
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var member in element.EnumerateObject())
            {
                if (!names.Add(member.Name))
                {
                    throw new JsonException($"The member \"{member.Name}\" is written twice.");
                }

                RejectRepeated(member.Value);
            }
        }
    }
}
