using System.Globalization;
using System.Text.RegularExpressions;

namespace Larkspur.Game.Data;

/// <summary>Changes the case of a text's words and leaves its rich-text tags alone, since sprite names are case-sensitive.</summary>
internal static class TextCase
{
    private static readonly Regex Tag = new("(<[^<>]*>)");

    /// <param name="allCaps">Upper case when true, title case when false; a word in capitals, as "XP", stays so.</param>
    public static string Change(string text, bool allCaps)
    {
        var rules = Host.Culture.TextInfo;
        return string.Concat(Tag.Split(text).Select((piece, index) =>
            index % 2 == 1 ? piece : allCaps ? InCapitals(piece, rules) : rules.ToTitleCase(piece)));
    }

    // The culture's rules go letter by letter, and would leave the German sharp s small.
    private static string InCapitals(string words, TextInfo rules) => rules.ToUpper(words).Replace("ß", "SS");
}
