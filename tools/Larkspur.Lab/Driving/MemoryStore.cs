/*
 * Keeps a folder as a sorted map from path to text, so that a run can be snapshotted with Copy and
 * its disk made to fail through Disk. WriteText and AppendText both end in Write; there, as in
 * Move and Delete, RequireWritable comes first and Changing is raised next. A refused change
 * therefore raises no event, and a handler still sees the files as they were before the change.
 */
using System.Text;

namespace Larkspur.Lab;

/// <summary>A scratch folder in memory, whose disk can be made to fail.</summary>
public sealed class MemoryStore : IFileStore
{
    private readonly SortedDictionary<string, string> files = new(StringComparer.Ordinal);

    public enum DiskState
    {
        Healthy,

        /// <summary>Every change is refused.</summary>
        ReadOnly,

        /// <summary>A write leaves half its text behind and fails.</summary>
        Full,
    }

    public DiskState Disk { get; set; }

    /// <summary>Raised before every change of a file, so that a test can take the disk as a crash at that moment leaves it.</summary>
    public event Action? Changing;

    public int Reads { get; private set; }

    public int Writes { get; private set; }

    /// <summary>
    /// Takes the files only: the copy starts Healthy, with zero counts and no Changing handlers,
    /// whatever the state of this store.
    /// </summary>
    public MemoryStore Copy()
    {
        var copy = new MemoryStore();
        foreach (var (path, text) in files)
        {
            copy.files[path] = text;
        }

        return copy;
    }

    public string FullPath(string path) => path;

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] ReadBytes(string path) => Encoding.UTF8.GetBytes(ReadText(path));

    public long SizeOf(string path) => Encoding.UTF8.GetByteCount(TextOf(path));

    public string ReadText(string path)
    {
        Reads++;
        return TextOf(path);
    }

    public void WriteText(string path, string text) => Write(path, "", text);

    public void AppendText(string path, string text) => Write(path, files.GetValueOrDefault(path, ""), text);

    public void Move(string from, string to)
    {
        // Read first, so that a missing source throws before the event is raised. A file already
        // at the target is replaced.
        var text = TextOf(from);
        RequireWritable(from);
        Changing?.Invoke();
        files.Remove(from);
        files[to] = text;
    }

    public void Delete(string path)
    {
        RequireWritable(path);
        Changing?.Invoke();
        files.Remove(path);
    }

    /// <summary>
    /// The added slash keeps folder "a" from matching "ab/x"; an empty folder name lists
    /// everything, in ordinal order.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        files.Keys.Where(path => folder.Length == 0 || path.StartsWith(folder + "/", StringComparison.Ordinal)).ToList();

    private string TextOf(string path) => files.GetValueOrDefault(path) ?? throw new FileNotFoundException($"{path} does not exist.");

    private void Write(string path, string kept, string text)
    {
        RequireWritable(path);
        Changing?.Invoke();
        Writes++;
        // On a full disk, "abcd" appended to "xy" leaves "xyab" before the exception.
        files[path] = kept + (Disk == DiskState.Full ? text[..(text.Length / 2)] : text);
        if (Disk == DiskState.Full)
        {
            throw new IOException($"No space left for {path}.");
        }
    }

    private void RequireWritable(string path)
    {
        if (Disk == DiskState.ReadOnly)
        {
            throw new UnauthorizedAccessException($"Access to {path} is denied.");
        }
    }
}
