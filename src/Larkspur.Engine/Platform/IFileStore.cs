using System.Text;

namespace Larkspur.Engine.Platform;

/// <summary>
/// A folder of files, named by relative paths with forward slashes.
/// Failures are thrown as <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileStore
{
    /// <summary>Where the file lies, for messages.</summary>
    string FullPath(string path);

    /// <summary>Whether anything is there. What is not a file reads as a file that cannot be read, and a write puts a file in its place.</summary>
    bool Exists(string path);

    byte[] ReadBytes(string path);

    string ReadText(string path);

    /// <summary>The file's length in bytes.</summary>
    long SizeOf(string path) => ReadBytes(path).LongLength;

    /// <summary>The file's text, or null when it holds more than <paramref name="limit"/> bytes, read no further than that.</summary>
    string? ReadTextUpTo(string path, long limit) => SizeOf(path) > limit ? null : ReadText(path);

    /// <summary>Writes in place, creating folders as needed. A crash can leave half a file.</summary>
    void WriteText(string path, string text);

    void AppendText(string path, string text);

    /// <summary>Renames a file over whatever is at the destination, in one step.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when the file is missing.</summary>
    void Delete(string path);

    /// <summary>The paths of all files below a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Writes so that a crash or a full disk leaves either the old text or the new, never a part.</summary>
    void ReplaceText(string path, string text)
    {
        var temporary = TemporaryFile.Beside(path);
        try
        {
            WriteText(temporary, text);
            Move(temporary, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Half a file on a full disk takes the room that the next try needs.
            TemporaryFile.Remove(this, temporary);
            throw;
        }
    }

    /// <summary>
    /// Like <see cref="ReplaceText"/>, but the old text or the new also outlasts a power cut. That means waiting for the disk,
    /// so a store may do it a moment later, and log a failure instead of throwing it.
    /// </summary>
    void ReplaceTextDurably(string path, string text) => ReplaceText(path, text);

    /// <summary>Like <see cref="ReplaceTextDurably"/>, for text already encoded as UTF-8. The store copies what it keeps.</summary>
    void ReplaceUtf8Durably(string path, ReadOnlySpan<byte> text) => ReplaceTextDurably(path, Encoding.UTF8.GetString(text));
}
