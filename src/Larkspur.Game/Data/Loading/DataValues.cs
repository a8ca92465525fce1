/*
 * Converts single JSON values to the types that content fields use and refuses the rest with an
 * error that names the place. TryRead chooses the conversion by the declared type, not by the
 * JSON, so null means that the type is not a single value, while a badly written value throws.
 * Text, Items and Members test the JSON kind before touching the content; the other conversions
 * build on them, and DataReader calls them directly for objects, maps and lists.
 */
using System.Text.Json;

namespace Larkspur.Game.Data;

/// <summary>How single values are written in content files.</summary>
internal static class DataValues
{
    /// <summary>The value, or null when the type is a list, a map or an object rather than a single value.</summary>
    public static object? TryRead(JsonElement json, Type type, DataPlace place) => type switch
    {
        _ when type == typeof(float) => Number(json, place),
        _ when type == typeof(int) => WholeNumber(json, place),
        _ when type == typeof(string) => Text(json, place),
        _ when type == typeof(bool) => Flag(json, place),
        _ when type.IsEnum => Member(Text(json, place), type, place),
        _ when type == typeof(Sprite) => Picture(Text(json, place), place),
        _ when type == typeof(Color) => Colour(Text(json, place), place),
        _ when type == typeof(Vector2) => new Vector2(Tuple(json, 2, Number, place)),
        _ when type == typeof(Vector3) => new Vector3(Tuple(json, 3, Number, place)),
        _ when type == typeof(Vector2Int) => Cell(json, place),
        _ when type == typeof(Curve) => Keys(json, place),
        _ when type.IsAssignableTo(typeof(IWrittenAsText)) => Written(Text(json, place), type, place),
        _ => null,
    };

    /// <summary>The key of a map: a text, a whole number or a member of an enumeration.</summary>
    public static object Key(string name, Type type, DataPlace place) => type switch
    {
        _ when type.IsEnum => Member(name, type, place),
        _ when type == typeof(int) => int.TryParse(name, out var number) ? number : throw place.Problem("must be a whole number"),
        _ => name,
    };

    /// <summary>
    /// The kind is tested first because GetString returns null for a JSON null and throws its own
    /// exception, without a place, for a number.
    /// </summary>
    public static string Text(JsonElement json, DataPlace place) =>
        json.ValueKind == JsonValueKind.String ? json.GetString()! : throw place.Problem("must be a text");

    /// <summary>
    /// ReadList relies on this test before it asks for the array length, which throws on other
    /// kinds.
    /// </summary>
    public static JsonElement.ArrayEnumerator Items(JsonElement json, DataPlace place) =>
        json.ValueKind == JsonValueKind.Array ? json.EnumerateArray() : throw place.Problem("must be a list");

    public static JsonElement.ObjectEnumerator Members(JsonElement json, DataPlace place) =>
        json.ValueKind == JsonValueKind.Object ? json.EnumerateObject() : throw place.Problem("must be an object");

    /// <summary>
    /// A number too large for a float, such as 1e39, can be parsed as infinity, so IsFinite has to
    /// refuse it.
    /// </summary>
    private static float Number(JsonElement json, DataPlace place) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : throw place.Problem("must be a number");

    /// <summary>
    /// Fails for fractions and for values outside the range of int: 2.5 and 3000000000 are both
    /// refused, not rounded or cut.
    /// </summary>
    private static int WholeNumber(JsonElement json, DataPlace place) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var value) ? value : throw place.Problem("must be a whole number");

    private static bool Flag(JsonElement json, DataPlace place) =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw place.Problem("must be true or false");

    /// <summary>
    /// IsDefined accepts only the exact name of a member, in the same case. Parse alone would also
    /// take a number such as "3" or a list of names with commas.
    /// </summary>
    private static object Member(string name, Type type, DataPlace place) =>
        Enum.IsDefined(type, name) ? Enum.Parse(type, name) : throw place.Problem($"\"{name}\" is not a {type.Name}");

    /// <summary>
    /// Held through the interface, so a struct is boxed once and Read changes the same box that is
    /// returned. Only a FormatException becomes a content error; others pass through.
    /// </summary>
    private static IWrittenAsText Written(string text, Type type, DataPlace place)
    {
        var value = (IWrittenAsText)Activator.CreateInstance(type)!;
        try
        {
            value.Read(text);
            return value;
        }
        catch (FormatException exception)
        {
            throw place.Problem(exception.Message);
        }
    }

    private static Sprite Picture(string id, DataPlace place) =>
        Sprites.TryGet(id, out var sprite) ? sprite : throw place.Problem($"there is no sprite \"{id}\"");

    private static Color Colour(string text, DataPlace place) =>
        Color.TryHex(text, out var color) ? color : throw place.Problem("must be a colour like #rrggbb or #rrggbbaa");

    private static Vector2Int Cell(JsonElement json, DataPlace place)
    {
        var pair = Tuple(json, 2, WholeNumber, place);
        return new Vector2Int(pair[0], pair[1]);
    }

    /// <summary>
    /// Written as a list of pairs: [[0, 1], [2, 5]] gives the keys (0, 1) and (2, 5). A malformed
    /// pair is reported at its index, keys that Curve refuses at the whole list.
    /// </summary>
    private static Curve Keys(JsonElement json, DataPlace place)
    {
        var keys = Items(json, place).Select((key, index) => Tuple(key, 2, Number, place[index])).Select(key => (key[0], key[1]));
        try
        {
            return new Curve([.. keys]);
        }
        catch (ArgumentException exception)
        {
            throw place.Problem(exception.Message);
        }
    }

    /// <summary>
    /// Items are read before they are counted, so a wrong item is reported ahead of a wrong length.
    /// Both errors name the list, not the item. For a Vector2, [1, 2, 3] reads well and then fails,
    /// having 3 values instead of 2.
    /// </summary>
    private static T[] Tuple<T>(JsonElement json, int length, Func<JsonElement, DataPlace, T> read, DataPlace place)
    {
        var values = Items(json, place).Select(item => read(item, place)).ToArray();
        return values.Length == length ? values : throw place.Problem($"must be a list of {length} numbers");
    }
}
