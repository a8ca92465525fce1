using System.Reflection;
using System.Runtime.CompilerServices;

namespace Larkspur.Game.Data;

/// <summary>A field that content may fill: public, writable and not marked <see cref="NonSerializedAttribute"/>.</summary>
internal sealed class DataField(FieldInfo info)
{
    [ProcessWide]
    private static readonly Dictionary<Type, Dictionary<string, DataField>> ByType = [];

    private readonly bool isRequired = info.IsDefined(typeof(RequiredMemberAttribute));

    public FieldInfo Info => info;

    public bool MayBeNull { get; } = new NullabilityInfoContext().Create(info).WriteState != NullabilityState.NotNull;

    public bool NamesSounds { get; } = info.IsDefined(typeof(SoundNameAttribute));

    public static Dictionary<string, DataField> Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var fields))
        {
            ByType[type] = fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute)))
                .ToDictionary(field => field.Name, field => new DataField(field));
        }

        return fields;
    }

    /// <summary>Whether the file must name the field: it is required, or has no default and cannot do without a value.</summary>
    public bool NeedsValue(object target) => isRequired || (!MayBeNull && !info.FieldType.IsValueType && info.GetValue(target) == null);
}
