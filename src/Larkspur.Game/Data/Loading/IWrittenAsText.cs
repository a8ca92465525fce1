namespace Larkspur.Game.Data;

/// <summary>Data with a notation of its own, written in content files as one line of text.</summary>
public interface IWrittenAsText
{
    /// <exception cref="FormatException">The text breaks the notation; the message says how.</exception>
    void Read(string text);
}
