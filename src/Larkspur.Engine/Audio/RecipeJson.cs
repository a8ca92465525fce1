/*
 * Turns JSON content into a dictionary by name, and turns parse and file errors into a
 * ContentException that gives the file, the field and the reason. Checking of values is left to
 * the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Larkspur.Engine.Audio;

/// <summary>Reads a recipe file strictly: an unknown, repeated, missing or mistyped field is an error that names it.</summary>
[ProcessWide]
internal static class RecipeJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public static ContentException Problem(string file, string field, string problem) => new($"content/{file}", field, problem);

    public static Dictionary<string, T> Read<T>(IFileStore content, string file)
    {
        try
        {
            // A file that holds only the word null parses without an error but gives no
            // dictionary.
            return JsonSerializer.Deserialize<Dictionary<string, T>>(content.ReadText(file), Options)
                ?? throw Problem(file, "(file)", "must hold an object");
        }
        catch (JsonException exception)
        {
            // The parser's path "$.jump.tones[0].hz" becomes "jump.tones[0].hz"; a bare "$" leaves
            // nothing, so the file as a whole is named.
            var field = exception.Path?.TrimStart('$', '.') is { Length: > 0 } path ? path : "(file)";
            // Told by the parser's wording; if that changes, its own message is shown instead.
            var isUnknown = exception.Message.Contains("could not be mapped", StringComparison.Ordinal);
            throw Problem(file, field, isUnknown ? "unknown field" : exception.Message.Split(" Path: ")[0]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Problem(file, "(file)", exception.Message);
        }
    }
}
