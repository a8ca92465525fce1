/*
 * Shortens whole numbers for display, with the pattern and culture deciding the decimals.
 */
using System.Globalization;

namespace Larkspur.Game.Framework;

public static class NumberFormat
{
    /// <summary>The header's form: 999, 1.0K, 2.5M, always with a point.</summary>
    public static string Format(int number) => Abbreviate(number, "0.0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The first match wins, so negative numbers are written in full: -5000 gets no K.
    /// </summary>
    internal static string Abbreviate(int number, string pattern, CultureInfo culture) => number switch
    {
        < 1_000 => number.ToString(culture),
        < 1_000_000 => (number / 1_000f).ToString(pattern, culture) + "K",
        _ => (number / 1_000_000f).ToString(pattern, culture) + "M",
    };
}
