using System.Globalization;

namespace Larkspur.Engine.Audio.Synthesis;

/// <summary>
/// Reads written notes, such as "C5 F#5:2 -:3 | Bb3+D4+F4:6". A note lasts one step unless a colon gives its steps,
/// "-" is a rest, "+" joins a chord, and bar lines are only for the reader.
/// </summary>
public static class Score
{
    public const float ConcertPitch = 440f;

    private const string Keyboard = "C.D.EF.G.A.B";
    private const int ConcertKey = (4 * 12) + 9;
    private const float MostSteps = 4096f;

    /// <exception cref="FormatException">A word is neither a note, a chord nor a rest.</exception>
    public static List<Note> Parse(IEnumerable<string> lines)
    {
        var notes = new List<Note>();
        var position = 0f;
        foreach (var word in string.Join(' ', lines).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var halves = word.Split(':', 2);
            var steps = halves.Length == 1 ? 1f : ParseSteps(halves[1], word);
            if (halves[0] != "-")
            {
                notes.AddRange(halves[0].Split('+').Select(name => new Note(ParsePitch(name, word), position, steps)));
            }

            position += steps;
        }

        return notes;
    }

    private static float ParseSteps(string text, string word) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var steps) && steps is > 0f and <= MostSteps
            ? steps
            : throw new FormatException($"\"{word}\" has no usable length");

    private static float ParsePitch(string name, string word)
    {
        if (name is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8']))
        {
            throw new FormatException($"\"{word}\" is not a note");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var key = ((name[^1] - '0') * 12) + Keyboard.IndexOf(name[0], StringComparison.Ordinal) + accidental;
        return ConcertPitch * MathF.Pow(2f, (key - ConcertKey) / 12f);
    }
}
