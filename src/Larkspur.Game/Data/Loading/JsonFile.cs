/*
 * Parses one content file and pairs its root element with the place from which error messages
 * build their path; a file that cannot be read or parsed raises the same ContentException as a
 * wrong value.
 */
using System.Text.Json;

namespace Larkspur.Game.Data;

/// <summary>A parsed content file. Comments and trailing commas are allowed; a member written twice is not.</summary>
internal readonly record struct JsonFile(JsonElement Root, DataPlace Place)
{
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static JsonFile Read(IFileStore store, string path, string? shownAs = null)
    {
        // shownAs changes only the name in messages; the text is still read from path.
        var place = new DataPlace(shownAs ?? $"content/{path}");
        try
        {
            return new JsonFile(StrictJson.ParseElement(store.ReadText(path), Options), place);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw place.Problem(exception.Message);
        }
    }
}
