namespace Larkspur.Game.Data;

/// <summary>Where a value stands in the content, for error messages. The path is only spelled out when something is wrong.</summary>
internal sealed class DataPlace(string file, DataPlace? parent = null, string? member = null, int index = 0)
{
    private string Path => parent == null ? "" : member == null ? $"{parent.Path}[{index}]" : $"{parent.Path}.{member}";

    public DataPlace this[string name] => new(file, this, name);

    public DataPlace this[int position] => new(file, this, index: position);

    public ContentException Problem(string problem) => new(file, parent == null ? "(whole file)" : Path.TrimStart('.'), problem);
}
