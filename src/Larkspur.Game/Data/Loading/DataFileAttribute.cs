namespace Larkspur.Game.Data;

/// <summary>Fills a field of <see cref="GameSettings"/> from content/data/<paramref name="name"/>.json.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DataFileAttribute(string name) : Attribute
{
    public string Path => $"data/{name}.json";
}
