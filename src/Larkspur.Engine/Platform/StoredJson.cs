using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Larkspur.Engine.Platform;

/// <summary>
/// The one way a file of the player's is read back. It is read whole, refused when far too large, parsed, and then taken value
/// by value: a value of the wrong type or shape drops alone, with a warning naming file and key, and the rest loads.
/// A file that cannot be read at all gives way to its backup; when neither can be read, both are set aside under names of their
/// own, never to be written over, and the store starts afresh.
/// </summary>
public static class StoredJson
{
    /// <summary>Ours are kilobytes. A file far beyond that was not written by the game, and reading it at every save would stall it.</summary>
    public const long MaxBytes = 16L << 20;

    /// <summary>How many names a file that cannot be read tries before it is left where it is.</summary>
    private const int SetAsideTries = 5;


    /// <summary>How a file reads.</summary>
    public enum Condition
    {
        Missing,

        /// <summary>Every value reads.</summary>
        Whole,

        /// <summary>Some values had to be dropped.</summary>
        Damaged,

        /// <summary>Nothing can be taken from it.</summary>
        Broken,
    }

    /// <summary>
    /// A store's record from its file, or from the backup when the file is broken. A file that is missing is a fresh start, and
    /// then the backup is not consulted: the player may have deleted the file to start again.
    /// </summary>
    /// <param name="name">The store, as the log names it.</param>
    /// <param name="decode">Turns the file's text into JSON, for a store that may keep it in another form.</param>
    /// <returns>Null for a fresh start.</returns>
    public static T? Load<T>(IFileStore files, string name, string path, string? backup, JsonSerializerOptions options, Func<string, string>? decode = null)
        where T : class
    {
        var main = Read<T>(files, path, options, decode);
        if (main.Condition == Condition.Missing)
        {
            return null;
        }

        if (main.Condition == Condition.Whole)
        {
            return main.Record;
        }

        var spare = backup == null ? null : Read<T>(files, backup, options, decode);
        if (main.Condition == Condition.Damaged && spare is { Condition: Condition.Whole })
        {
            // The backup has caught up with the file since, so it holds the very values that were spoilt.
            if (spare.Lacks(main.Dropped).Matches(main.Node))
            {
                main.Warn(files, main.Dropped);
                return spare.Record;
            }

            // Or it is a save behind: then it still knows the values that have names of their own, such as a wallet's totals.
            var taken = main.Dropped.Where(key => key.CopyFrom(spare.Node!, main.Node!)).ToList();
            if (taken.Count > 0 && TryDeserialize(main.Node!, options.GetTypeInfo(typeof(T))) is T mended)
            {
                main.Warn(files, taken);
                return mended;
            }
        }

        if (main.Record != null)
        {
            main.Warn(files);
            return main.Record;
        }

        if (backup != null)
        {
            Log.Error($"Load Failed ({name}), trying backup: {main.Problem}");
            if (spare!.Record != null)
            {
                spare.Warn(files);
                return spare.Record;
            }

            if (spare.Condition == Condition.Broken)
            {
                Log.Error($"Backup Load Failed ({name}): {spare.Problem}");
            }
        }

        SetAside(files, name, backup is not null && spare!.Condition == Condition.Broken ? [path, backup] : [path]);
        return null;
    }

    /// <summary>How the file reads, without a word in the log.</summary>
    public static Condition Check<T>(IFileStore files, string path, JsonSerializerOptions options, Func<string, string>? decode = null)
        where T : class => Read<T>(files, path, options, decode).Condition;

    /// <summary>
    /// Keeps what cannot be read beside it, under a name that no file of the game has, so that whoever comes to mend it finds it.
    /// </summary>
    private static void SetAside(IFileStore files, string name, string[] paths)
    {
        var stamp = Host.Clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var kept = new List<string>();
        foreach (var path in paths)
        {
            for (var n = 1; ; n++)
            {
                var aside = n == 1 ? $"{path}.broken-{stamp}" : $"{path}.broken-{stamp}-{n}";
                if (files.Exists(aside))
                {
                    continue;
                }

                try
                {
                    files.Move(path, aside);
                    kept.Add($"{files.FullPath(path)} is kept as {files.FullPath(aside)}");
                    break;
                }
                catch (Exception exception) when ((exception is IOException or UnauthorizedAccessException) && n < SetAsideTries)
                {
                    // Something that is not a file, such as a folder, may hold the name; a file left in place would be saved over.
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    kept.Add($"{files.FullPath(path)} could not be set aside ({exception.Message})");
                    break;
                }
            }
        }

        Log.Error($"{name} cannot be read and starts afresh: {string.Join("; ", kept)}.");
    }

    private static Reading<T> Read<T>(IFileStore files, string path, JsonSerializerOptions options, Func<string, string>? decode)
        where T : class
    {
        try
        {
            if (!files.Exists(path))
            {
                return new Reading<T>(Condition.Missing);
            }

            if (files.SizeOf(path) is var size and > MaxBytes)
            {
                return Reading<T>.Broken($"it holds {size} bytes, far more than the game ever writes");
            }

            if (files.ReadTextUpTo(path, MaxBytes) is not { } text)
            {
                return Reading<T>.Broken($"it holds more than {MaxBytes} bytes, far more than the game ever writes");
            }

            var node = StrictJson.ParseNode(decode == null ? text : decode(text));
            var type = options.GetTypeInfo(typeof(T));
            var dropped = new List<Key>();
            if (node is not JsonObject root || !Shares(root, type))
            {
                return Reading<T>.Broken("it does not have the shape of this file");
            }

            // The game writes no nulls, so a file without any that reads in one go is whole; only a spoilt one is taken apart.
            if (!HasNull(root) && TryDeserialize(root, type) is T whole)
            {
                return new Reading<T>(Condition.Whole, whole, root, dropped, path);
            }

            Clean(root, type, options, Key.Root, dropped);
            if (!Shares(root, type) || !HasValue(root) || TryDeserialize(root, type) is not T record)
            {
                return Reading<T>.Broken("none of its values can be read");
            }

            return new Reading<T>(dropped.Count == 0 ? Condition.Whole : Condition.Damaged, record, root, dropped, path);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException
            or InvalidOperationException or ArgumentException or FormatException or DecoderFallbackException)
        {
            return Reading<T>.Broken(exception.Message);
        }
    }

    private static bool HasValue(JsonNode? node) => node switch
    {
        JsonObject record => record.Any(member => HasValue(member.Value)),
        JsonArray list => list.Any(HasValue),
        _ => node != null,
    };

    private static bool HasNull(JsonNode? node) => node switch
    {
        null => true,
        JsonObject record => record.Any(member => HasNull(member.Value)),
        JsonArray list => list.Any(HasNull),
        _ => false,
    };

    private static object? TryDeserialize(JsonNode node, JsonTypeInfo type)
    {
        try
        {
            return JsonSerializer.Deserialize(node, type);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Every record the game writes has members, so an object sharing none of them is not this file, though it parses:
    /// read as a fresh record, it would be saved over the backup that still holds the player's progress. A map has no members
    /// of its own, and the game writes none empty, so an empty one is the same emptied file.
    /// </summary>
    private static bool Shares(JsonObject root, JsonTypeInfo type) => type.Kind switch
    {
        JsonTypeInfoKind.Object => type.Properties.Count == 0 || type.Properties.Any(member => root.ContainsKey(member.Name)),
        JsonTypeInfoKind.Dictionary => root.Count > 0,
        _ => true,
    };

    /// <summary>Drops, from the deepest level up, each value that its member's type cannot take.</summary>
    /// <returns>False when the value itself cannot be taken.</returns>
    private static bool Clean(JsonNode? node, JsonTypeInfo type, JsonSerializerOptions options, Key key, List<Key> dropped)
    {
        switch (type.Kind)
        {
            case JsonTypeInfoKind.Object when node is JsonObject record:
                foreach (var member in type.Properties)
                {
                    if (!record.TryGetPropertyValue(member.Name, out var value))
                    {
                        if (member.IsRequired)
                        {
                            return false;
                        }

                        continue;
                    }

                    var mark = dropped.Count;
                    var isTaken = value == null
                        ? member.IsSetNullable
                        : Clean(value, options.GetTypeInfo(member.PropertyType), options, key.Member(member.Name), dropped);
                    if (!isTaken)
                    {
                        Forget(dropped, mark);
                        if (member.IsRequired)
                        {
                            return false;
                        }

                        record.Remove(member.Name);
                        dropped.Add(key.Member(member.Name));
                    }
                }

                return true;

            case JsonTypeInfoKind.Enumerable when node is JsonArray list:
                var element = options.GetTypeInfo(type.ElementType!);
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    var (mark, at) = (dropped.Count, key.Item(list, i));
                    if (list[i] == null || !Clean(list[i], element, options, at, dropped))
                    {
                        Forget(dropped, mark);
                        dropped.Add(at);
                        list.RemoveAt(i);
                    }
                }

                return true;

            case JsonTypeInfoKind.Dictionary when node is JsonObject map:
                var entry = options.GetTypeInfo(type.ElementType!);
                foreach (var (name, value) in map.ToList())
                {
                    var mark = dropped.Count;
                    if (value == null || !Clean(value, entry, options, key.Member(name), dropped))
                    {
                        Forget(dropped, mark);
                        map.Remove(name);
                        dropped.Add(key.Member(name));
                    }
                }

                return true;

            case JsonTypeInfoKind.None when node != null:
                return TryDeserialize(node, type) != null;

            default:
                return false;
        }
    }

    /// <summary>A value that drops takes what was dropped within it along.</summary>
    private static void Forget(List<Key> dropped, int mark) => dropped.RemoveRange(mark, dropped.Count - mark);

    /// <summary>Where a value sits in a file: the members on the way, and for a list's items, their position.</summary>
    private sealed record Key(string Text, IReadOnlyList<object> Steps)
    {
        public static Key Root => new("", []);

        public Key Member(string name) => new(Text.Length == 0 ? name : $"{Text}.{name}", [.. Steps, name]);

        /// <summary>An item that holds a "key" of its own, as the entries of a key-value store do, is named by it.</summary>
        public Key Item(JsonArray list, int index) => KeyOf(list[index]) is { } name
            ? new Key($"{Text}[\"{name}\"]", [.. Steps, new Keyed(index, name)])
            : new Key($"{Text}[{index}]", [.. Steps, index]);

        /// <summary>Removes this value from a copy of a file; false when the copy has no such value.</summary>
        public bool RemoveFrom(JsonNode root)
        {
            var parent = Follow(root, At);
            switch ((parent, Steps[^1]))
            {
                case (JsonObject record, string name):
                    return record.Remove(name);
                case (JsonArray list, int or Keyed) when Position(Steps[^1]) < list.Count:
                    list.RemoveAt(Position(Steps[^1]));
                    return true;
                default:
                    return false;
            }
        }

        /// <summary>
        /// Puts this value back from another copy of the file. Only names say which value is the same in both, never a bare
        /// position in a list, so a value under a position is left alone.
        /// </summary>
        public bool CopyFrom(JsonNode from, JsonNode into)
        {
            var (source, target) = (Follow(from, ByName), Follow(into, ByName));
            var (value, present) = (ByName(source, Steps[^1]), ByName(target, Steps[^1]));
            switch ((target, Steps[^1]))
            {
                case (JsonObject record, string name) when value != null && present == null:
                    record[name] = value.DeepClone();
                    return true;
                case (JsonArray list, Keyed item) when value != null && present == null:
                    list.Insert(Math.Min(item.Index, list.Count), value.DeepClone());
                    return true;
                default:
                    return false;
            }
        }

        private static string? KeyOf(JsonNode? item) =>
            item is JsonObject entry && entry["key"] is JsonValue named && named.TryGetValue<string>(out var text) ? text : null;

        private static int Position(object step) => step is Keyed item ? item.Index : (int)step;

        private static JsonNode? At(JsonNode? node, object step) => (node, step) switch
        {
            (JsonObject record, string name) => record[name],
            (JsonArray list, int or Keyed) when Position(step) < list.Count => list[Position(step)],
            _ => null,
        };

        private static JsonNode? ByName(JsonNode? node, object step) => (node, step) switch
        {
            (JsonObject record, string name) => record[name],
            (JsonArray list, Keyed item) => list.FirstOrDefault(entry => KeyOf(entry) == item.Name),
            _ => null,
        };

        /// <summary>The node that holds this value, reached one step after another; null when a step leads nowhere.</summary>
        private JsonNode? Follow(JsonNode root, Func<JsonNode?, object, JsonNode?> step) =>
            Steps.SkipLast(1).Aggregate((JsonNode?)root, step);
    }

    /// <summary>A step to an item of a list that holds its own key.</summary>
    private sealed record Keyed(int Index, string Name);

    private sealed record Reading<T>(
        Condition Condition,
        T? Record = null,
        JsonNode? Node = null,
        IReadOnlyList<Key>? Keys = null,
        string Path = "",
        string Problem = "")
        where T : class
    {
        public IReadOnlyList<Key> Dropped => Keys ?? [];

        public static Reading<T> Broken(string problem) => new(Condition.Broken, Problem: problem);

        /// <summary>A copy of this file without the values that another copy had to drop.</summary>
        public Reading<T> Lacks(IReadOnlyList<Key> keys)
        {
            var copy = Node!.DeepClone();
            return keys.All(key => key.RemoveFrom(copy)) ? this with { Node = copy } : this with { Node = null };
        }

        public bool Matches(JsonNode? other) => Node != null && JsonNode.DeepEquals(Node, other);

        /// <param name="taken">What the backup stood in for.</param>
        public void Warn(IFileStore files, IReadOnlyList<Key>? taken = null)
        {
            foreach (var key in Dropped)
            {
                var outcome = taken?.Contains(key) == true ? "the backup's is used" : "it is dropped";
                Log.Warning($"{files.FullPath(Path)}: the value of {key.Text} has the wrong type or shape; {outcome}.");
            }
        }
    }
}
