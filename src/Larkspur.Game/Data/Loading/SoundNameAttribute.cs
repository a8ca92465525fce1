namespace Larkspur.Game.Data;

/// <summary>The text, or each text of the list, must be empty or name a sound.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundNameAttribute : Attribute;
