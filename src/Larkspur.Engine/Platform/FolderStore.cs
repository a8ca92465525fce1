namespace Larkspur.Engine.Platform;

/// <summary>A folder on the real disk.</summary>
public sealed class FolderStore(string root) : IFileStore
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    /// <summary>The content folder beside the executable.</summary>
    public static FolderStore ShippedContent() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string FullPath(string path)
    {
        var full = Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : throw new IOException($"\"{path}\" lies outside {root}.");
    }

    public bool Exists(string path) => File.Exists(FullPath(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(FullPath(path));

    public string ReadText(string path) => File.ReadAllText(FullPath(path));

    public void WriteText(string path, string text) => File.WriteAllText(WithFolder(path), text);

    public void AppendText(string path, string text) => File.AppendAllText(WithFolder(path), text);

    public void Move(string from, string to) => File.Move(FullPath(from), WithFolder(to), overwrite: true);

    public void Delete(string path)
    {
        if (Exists(path))
        {
            File.Delete(FullPath(path));
        }
    }

    public IReadOnlyList<string> List(string folder)
    {
        var full = folder.Length == 0 ? root : FullPath(folder);
        if (!Directory.Exists(full))
        {
            return [];
        }

        return Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories)
            .Select(file => file[root.Length..].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private string WithFolder(string path)
    {
        var full = FullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }
}
