/*
 * Builds objects from parsed JSON by reflection, in two phases. Read sends each element down one
 * of five ways: single value, map, list, reference by id, or object, whose members Fill sets field
 * by field, calling Read again for nested data. Ids and references are only collected along the
 * way, so a file may refer to an object that is read later. Finish then connects them and runs the
 * checks, so it must come after the last file, on the same reader that read them all.
 */
using System.Collections;
using System.Text.Json;

namespace Larkspur.Game.Data;

/// <summary>
/// Strictly turns content files into objects. In an object, "$type" names the subclass to make and "$id" gives it a name;
/// that name, written in place of an object in any file, refers to the same instance.
/// </summary>
/// <param name="localization">The texts that keys are checked against, when the files hold any.</param>
internal sealed class DataReader(LocalizationData? localization = null)
{
    private const string TypeMember = "$type";
    private const string IdMember = "$id";

    /// <summary>
    /// The declared type is part of the key because a name can fit one base and not another. A name
    /// that was not found is kept as null, so the search is not repeated.
    /// </summary>
    [ProcessWide]
    private static readonly Dictionary<(Type Base, string Name), Type?> Subclasses = [];

    private readonly List<(string Id, object Value)> named = [];
    /// <summary>
    /// Each entry keeps the setter for the spot where the object belongs; until Finish calls it,
    /// that spot holds its default value.
    /// </summary>
    private readonly List<(string Id, Type Type, DataPlace Place, Action<object?> Assign)> references = [];
    /// <summary>
    /// Compares by identity, so that two objects with equal contents stay separate entries. The
    /// order matters too: Finish runs the checks in it.
    /// </summary>
    private readonly OrderedDictionary<object, DataPlace> filled = new(ReferenceEqualityComparer.Instance);

    public void Read(JsonFile file, Type type, Action<object?> assign) => Read(file.Root, type, file.Place, assign);

    /// <summary>Sets the fields that the file names. A later file may override an earlier one, also within nested objects.</summary>
    public void Fill(object target, JsonFile file) => Fill(target, file.Root, file.Place, changed: null);

    /// <summary>Resolves the references and then lets every object check itself, the innermost first.</summary>
    public void Finish(GameSettings? settings = null)
    {
        var byId = named.ToLookup(entry => entry.Id, entry => entry.Value);
        foreach (var (id, type, place, assign) in references)
        {
            // Only objects that fit the declared type count, so a unit and a building may share an
            // id. No match or two matches stop the load.
            var matches = byId[id].Where(type.IsInstanceOfType).ToList();
            var problem = matches.Count == 0 ? "no" : "more than one";
            assign(matches.Count == 1 ? matches[0] : throw place.Problem($"{problem} {type.Name} has the id \"{id}\""));
        }

        // Checks start only after the last reference is set, since they may look into referenced
        // objects. Without settings, DataCheck.Settings is null, and data read that way must not
        // use it in its check.
        foreach (var (value, place) in filled)
        {
            (value as IChecked)?.Check(new DataCheck(place, settings!));
        }
    }

    private static Type ChooseType(JsonElement json, Type declared, DataPlace place)
    {
        // Without "$type" the declared type itself is made, which an abstract class or an
        // interface cannot be. JSON that is no object also gets the declared type here and is
        // refused later, in Fill.
        if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty(TypeMember, out var member))
        {
            return declared.IsAbstract ? throw place[TypeMember].Problem($"must name a kind of {declared.Name}") : declared;
        }

        var name = DataValues.Text(member, place[TypeMember]);
        if (!Subclasses.TryGetValue((declared, name), out var type))
        {
            // Searching loads every type of the game, which the start has no time for; a subclass is nearly always next to its base.
            var neighbour = name.All(char.IsAsciiLetterOrDigit) ? declared.Assembly.GetType($"{declared.Namespace}.{name}") : null;
            // The full search compares simple names, so it also finds subclasses in other
            // namespaces. It runs as well when the neighbour has the right name but does not
            // derive from the declared type.
            Subclasses[(declared, name)] = type = IsMeant(neighbour) ? neighbour : declared.Assembly.GetTypes().FirstOrDefault(IsMeant);
        }

        return type ?? throw place[TypeMember].Problem($"\"{name}\" is not a kind of {declared.Name}");

        bool IsMeant(Type? candidate) => candidate is { IsAbstract: false } && candidate.Name == name && candidate.IsAssignableTo(declared);
    }

    private static void CheckSounds(object? value, DataPlace place)
    {
        // A list is checked text by text and a single text as a list of one; null turns into an
        // empty text, which passes.
        foreach (var name in value as IEnumerable<string> ?? [value as string ?? ""])
        {
            if (name.Length > 0 && !Sounds.Exists(name))
            {
                throw place.Problem($"there is no sound \"{name}\"");
            }
        }
    }

    private void Read(JsonElement json, Type type, DataPlace place, Action<object?> assign)
    {
        // The readers compare exact types, so int? has to become int first.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (DataValues.TryRead(json, type, place) is { } value)
        {
            if (value is string text && localization?.FindProblem(text) is { } problem)
            {
                throw place.Problem(problem);
            }

            assign(value);
        }
        else if (type.IsAssignableTo(typeof(IDictionary)))
        {
            assign(ReadMap(json, type, place));
        }
        else if (type.IsAssignableTo(typeof(IList)))
        {
            assign(ReadList(json, type, place));
        }
        else if (json.ValueKind == JsonValueKind.String && !type.IsValueType)
        {
            // Reached only by types that TryRead, the map and the list have not claimed: a string
            // for a Sprite is a picture, while one for a data class is an id. Value types cannot
            // be shared and fall through to the object branch, which refuses a string.
            references.Add((json.GetString()!, type, place, assign));
        }
        else
        {
            var made = Activator.CreateInstance(ChooseType(json, type, place), nonPublic: true)!;

            // A struct is copied when assigned, so it is assigned again when a reference inside it is resolved.
            Fill(made, json, place, changed: type.IsValueType ? assign : null);
            assign(made);
        }
    }

    private IDictionary ReadMap(JsonElement json, Type type, DataPlace place)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var keyAndValue = type.GetInterface(typeof(IDictionary<,>).Name)!.GenericTypeArguments;
        foreach (var member in DataValues.Members(json, place))
        {
            var key = DataValues.Key(member.Name, keyAndValue[0], place[member.Name]);
            // The key is added when the value is assigned, so an entry given as a reference is
            // absent from the map until Finish.
            Read(member.Value, keyAndValue[1], place[member.Name], value => map[key] = value);
        }

        return map;
    }

    private IList ReadList(JsonElement json, Type type, DataPlace place)
    {
        var items = DataValues.Items(json, place);
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // The list gets its full length at once, so that a late reference can go to its own index.
        // With three items and a reference in the middle, slot 1 stays null until Finish while 0
        // and 2 are already set.
        var slots = Array.CreateInstance(itemType, json.GetArrayLength());
        var list = type.IsArray ? slots : (IList)Activator.CreateInstance(type, [slots])!;
        foreach (var (index, item) in items.Index())
        {
            Read(item, itemType, place[index], value => list[index] = value);
        }

        return list;
    }

    private void Fill(object target, JsonElement json, DataPlace place, Action<object?>? changed)
    {
        var fields = DataField.Of(target.GetType());
        foreach (var member in DataValues.Members(json, place))
        {
            var name = member.Name;
            if (name == IdMember)
            {
                var id = DataValues.Text(member.Value, place[name]);
                named.Add((id, target));
                (target as IIdentified)?.Id = id;
            }
            else if (name != TypeMember)
            {
                var field = fields.GetValueOrDefault(name) ?? throw place[name].Problem($"{target.GetType().Name} has no such field");
                ReadField(target, field, member.Value, place[name], changed);
            }
        }

        // True when an earlier file has filled this object. That pass has already proved the
        // needed fields present, so an override may name just the ones it changes.
        var isOverride = filled.Remove(target);
        foreach (var (name, field) in fields)
        {
            if (!isOverride && field.NeedsValue(target) && !json.TryGetProperty(name, out _))
            {
                throw place[name].Problem("is missing");
            }
        }

        // Added after its members were read, so nested objects come before the one that holds
        // them. An override moves the object to the end, with the later file as its place.
        filled.Add(target, place);
    }

    private void ReadField(object target, DataField field, JsonElement json, DataPlace place, Action<object?>? changed)
    {
        if (json.ValueKind == JsonValueKind.Null)
        {
            field.Info.SetValue(target, field.MayBeNull ? null : throw place.Problem("must not be null"));
        }
        else if (field.Info.GetValue(target) is { } earlier && filled.ContainsKey(earlier))
        {
            // Changes the object of the earlier file in place and keeps the fields not named here.
            // Lists, maps and structs are never found in filled by this lookup, so an override
            // replaces them whole.
            Fill(earlier, json, place, changed: null);
        }
        else
        {
            Read(json, field.Info.FieldType, place, value =>
            {
                field.Info.SetValue(target, value);
                // Passes a change inside a struct outwards, level by level when structs are
                // nested, because the holder has only a copy.
                changed?.Invoke(target);
            });
        }

        if (field.NamesSounds)
        {
            CheckSounds(field.Info.GetValue(target), place);
        }
    }
}
