using System.Globalization;
using System.Text.RegularExpressions;

namespace Larkspur.Game.Data;

/// <summary>
/// The words of a text that change with a count, written as <c>{0|coin|coins}</c>: the place of the count, which is the
/// number of a value filled in by <see cref="Texts.Format"/> or a [tag] that the code fills in, then one form for each of the
/// language's kinds of number, in their order.
/// </summary>
public static class PluralForms
{
    private static readonly Regex Group = new(@"\{(?<count>\d+|\[\w+\])\|(?<forms>[^{}]*)\}");

    /// <summary>The forms that a language tells apart: English "one|other"; Russian "one|few|many"; Japanese and Korean one for all.</summary>
    public static int CountIn(Language language) => language switch
    {
        Language.RU => 3,
        Language.JP or Language.KR => 1,
        _ => 2,
    };

    /// <summary>The form that a count takes in a language, from 0.</summary>
    public static int FormOf(Language language, double count)
    {
        var whole = Math.Abs(count) % 1 == 0;
        var n = (long)Math.Abs(count);
        return language switch
        {
            Language.JP or Language.KR => 0,

            // French and Brazilian Portuguese say "1,5 pièce" and "0 pièce", as they say "1 pièce".
            Language.FR or Language.PT => n < 2 ? 0 : 1,

            // "1,5 часа" takes the form of "2 часа".
            Language.RU when !whole => 1,
            Language.RU => (n % 10, n % 100) switch
            {
                (1, not 11) => 0,
                (var last, var lastTwo) when last is >= 2 and <= 4 && lastTwo is not (>= 12 and <= 14) => 1,
                _ => 2,
            },
            _ => whole && n == 1 ? 0 : 1,
        };
    }

    /// <summary>The places of the counts in a text, each with the number of forms written there.</summary>
    public static IEnumerable<(string Count, int Forms)> In(string text) =>
        Group.Matches(text).Select(match => (match.Groups["count"].Value, match.Groups["forms"].Value.Split('|').Length));

    /// <summary>Puts in each place the form for its count; a count that is unknown takes the last form.</summary>
    public static string Choose(string text, Language language, Func<string, double?> countAt) =>
        !text.Contains('|') ? text : Group.Replace(text, match =>
        {
            var forms = match.Groups["forms"].Value.Split('|');
            var form = countAt(match.Groups["count"].Value) is { } count ? FormOf(language, count) : forms.Length - 1;
            return forms[Math.Min(form, forms.Length - 1)];
        });

    /// <summary>A number as the code fills it in: a value of any numeric kind, or its text.</summary>
    public static double? AsCount(object? value) => value switch
    {
        null => null,
        string text => double.TryParse(text, NumberStyles.Float, Host.Culture, out var parsed) ? parsed : null,
        IConvertible number and not bool => number.ToDouble(CultureInfo.InvariantCulture),
        _ => null,
    };
}
