/*
 * Records the static fields of two assemblies by reflection, once, when the class is first used,
 * and replays the recorded actions on each Reset. The static constructor finds the types, filters
 * them with IsExempt and hands each field to Enrol, which fills Resets, Escaped and Enrolled.
 * Since the values held at that moment are the ones restored, the class must be touched before the
 * first boot.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Larkspur.Lab;

/// <summary>
/// Returns every static of the engine and the game to the value it had before the first boot.
/// Changeable fields are set back and read-only collections emptied; a static that allows neither is listed in <see cref="Escapes"/>.
/// </summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];
    private static readonly List<string> Escaped = [];
    private static readonly List<FieldInfo> Enrolled = [];

    static StaticState()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Assembly[] assemblies = [typeof(Stage).Assembly, typeof(LarkspurGame).Assembly];
        var declared = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !IsExempt(type)).ToList();

        // Each closed form of a generic base, such as a singleton's, has statics of its own.
        var closed = declared.SelectMany(SelfAndBases)
            .Where(type => assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !IsExempt(type))
            .Distinct().ToList();
        // A generic type for which no closed form was found has no field that can be read, so its
        // statics go straight to Escapes.
        var reached = closed.Where(type => type.IsGenericType).Select(type => type.GetGenericTypeDefinition());
        var unreached = declared.Where(type => type.ContainsGenericParameters).Except(reached);

        bool HoldsState(FieldInfo field) => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute));
        // Static classes are both abstract and sealed in metadata, so they stay in; other abstract
        // generics are left out.
        Escaped.AddRange(unreached.Where(type => !type.IsAbstract || type.IsSealed)
            .SelectMany(type => type.GetFields(Statics)).Where(HoldsState).Select(Describe));
        foreach (var field in closed.SelectMany(type => type.GetFields(Statics)).Where(HoldsState))
        {
            Enrol(field);
        }
    }

    public static IReadOnlyList<string> Escapes => Escaped;

    /// <summary>What every static holds now.</summary>
    public static IEnumerable<(string Name, object? Value)> Values => Enrolled.Select(each => (Describe(each), each.GetValue(null)));

    public static void Reset() => Resets.ForEach(reset => reset());

    private static void Enrol(FieldInfo field)
    {
        Enrolled.Add(field);
        var initial = field.GetValue(null);
        var isConstant = IsConstant(field.FieldType, initial);
        // Setting back restores the reference, not the contents of the object behind it, which is
        // why the checks below also run for changeable fields.
        if (!field.IsInitOnly)
        {
            Resets.Add(() => field.SetValue(null, initial));
        }

        if (isConstant)
        {
            return;
        }

        // Emptying equals restoring only for a collection that is empty now. One that already
        // holds items, or has no public Clear without parameters, is listed as an escape, even if
        // its field is set back.
        if (initial is IEnumerable items && !items.GetEnumerator().MoveNext() && initial.GetType().GetMethod("Clear", []) is { } clear)
        {
            Resets.Add(() => clear.Invoke(initial, null));
        }
        else
        {
            Escaped.Add(Describe(field));
        }
    }

    /// <summary>
    /// The value is judged first, then the declared type: a List behind an IReadOnlyList field
    /// passes as constant.
    /// </summary>
    private static bool IsConstant(Type type, object? value) =>
        value is null or ValueType or string or Delegate or Regex or Type or Lock or JsonSerializerOptions or IFormatProvider
        || value.GetType() == typeof(object)
        || type.IsDefined(typeof(ProcessWideAttribute))
        || type.Name.StartsWith("IReadOnly", StringComparison.Ordinal)
        || type.Namespace is "System.Collections.Immutable" or "System.Collections.Frozen";

    /// <summary>
    /// Nested types share the exemption of the type around them.
    /// </summary>
    private static bool IsExempt(Type type) =>
        type.IsDefined(typeof(ProcessWideAttribute), inherit: false)
        || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || type.Namespace?.StartsWith("Larkspur", StringComparison.Ordinal) != true
        || (type.DeclaringType is { } outer && IsExempt(outer));

    private static IEnumerable<Type> SelfAndBases(Type type) => type.BaseType == null ? [type] : SelfAndBases(type.BaseType).Prepend(type);

    private static string Describe(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";
}
