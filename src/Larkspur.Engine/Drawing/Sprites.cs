using System.Diagnostics.CodeAnalysis;

namespace Larkspur.Engine.Drawing;

/// <summary>Finds sprites by id: the path of an SVG file in the art folder without its extension, and "#part" for a rig's part.</summary>
[ProcessWide]
public static class Sprites
{
    private const string Folder = "art/";
    private const string Extension = ".svg";

    private static readonly Dictionary<string, Sprite> Loaded = [];
    private static SortedSet<string>? ids;

    /// <summary>The sprite ids behind the names in rich text's sprite tags. A name that is not here is taken as an id.</summary>
    public static Dictionary<string, string> InlineNames { get; } = [];

    /// <summary>The id of every file, in alphabetical order.</summary>
    public static IReadOnlyCollection<string> Ids => FileIds;

    private static SortedSet<string> FileIds => ids ??= ListFiles();

    public static Sprite Get(string id) =>
        TryGet(id, out var sprite) ? sprite : throw new KeyNotFoundException($"There is no sprite \"{id}\" in content/art.");

    public static bool Exists(string id) => TryGet(id, out _);

    public static bool TryGet(string id, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (Loaded.TryGetValue(id, out sprite))
        {
            return true;
        }

        var fileId = id.Split('#')[0];
        if (Loaded.ContainsKey(fileId) || !FileIds.Contains(fileId))
        {
            return false;
        }

        Define(fileId, Host.Content.ReadText(Folder + fileId + Extension));
        return Loaded.TryGetValue(id, out sprite);
    }

    /// <summary>Makes a sprite, and its parts, from SVG text that is not in the art folder.</summary>
    public static Sprite Define(string id, string svg)
    {
        var source = new SpriteSource(id, svg);
        foreach (var part in source.Parts)
        {
            Loaded[part.Id] = part;
        }

        return Loaded[id] = source.Whole;
    }

    /// <summary>Makes a sprite of a size in units from what a painter draws, one unit to the pixel and y up as ever.</summary>
    public static Sprite Paint(string id, Vector2 size, Action<Painter> paint) => new SpriteSource(id, size, paint).Whole;

    private static SortedSet<string> ListFiles()
    {
        var files = Host.Content.List(Folder).Where(file => file.EndsWith(Extension, StringComparison.Ordinal));
        return new SortedSet<string>(files.Select(file => file[Folder.Length..^Extension.Length]), StringComparer.Ordinal);
    }
}
