using System.Text.Json;
using System.Text.Json.Nodes;

namespace Larkspur.Game.Sdk;

/// <summary>Reads JSON that a server wrote, without trusting it.</summary>
internal static class OutsideJson
{
    /// <summary>Null when the text is not JSON.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            // Nodes are decoded lazily. Writing the whole document once makes a broken string fail here and not in a reader.
            var node = StrictJson.ParseNode(text);
            node?.ToJsonString();
            return node;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A field as text, whatever its kind; empty when it is missing.</summary>
    public static string Text(this JsonObject entry, string field) => entry[field]?.ToString() ?? "";
}
