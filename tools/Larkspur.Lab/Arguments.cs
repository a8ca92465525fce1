/*
 * Splits a command's words into options when constructed, and lets the command read them
 * afterwards as flags, text or whole numbers, with a UsageException for bad input.
 */
namespace Larkspur.Lab;

/// <summary>A command's options: "--name value" pairs and bare "--flag"s.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string?> given = [];

    /// <exception cref="UsageException">A word is not one of the <paramref name="known"/> options.</exception>
    public Arguments(string[] words, params string[] known)
    {
        for (var i = 0; i < words.Length; i++)
        {
            var name = known.Contains(words[i]) ? words[i] : throw new UsageException($"Unknown option \"{words[i]}\".");
            // A following word is the value unless it starts with "--", so "-5" still counts as
            // one. A repeated option keeps its last value.
            given[name] = i + 1 < words.Length && !words[i + 1].StartsWith("--", StringComparison.Ordinal) ? words[++i] : null;
        }
    }

    public bool Has(string name) => given.ContainsKey(name);

    /// <summary>
    /// Null means the option is absent; a bare flag throws.
    /// </summary>
    public string? Text(string name) => Has(name) ? given[name] ?? throw new UsageException($"{name} needs a value.") : null;

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text => int.TryParse(text, out var number) ? number : throw new UsageException($"{name} needs a whole number."),
    };
}
