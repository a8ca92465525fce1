namespace Larkspur.Lab;

/// <summary>A temporary folder on the real disk.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("larkspur-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
