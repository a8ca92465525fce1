namespace Larkspur.Engine;

/// <summary>
/// Marks a static that may outlive a boot because it holds nothing of a run: a constant table, or a cache of content.
/// On a type it covers the type's own statics and every static of that type. The lab resets all other statics between boots.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;
