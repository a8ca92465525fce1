/*
 * Writes dates as invariant text and reads them back in steps: ConvertInvariant tries the
 * invariant culture, then ConvertSimple tries the host's culture and at last settles for the
 * current time.
 */
using System.Globalization;

namespace Larkspur.Game.Sdk;

/// <summary>Stored dates. Reading never throws: a date that makes no sense reads as now.</summary>
public static class DateUtils
{
    public static string ToInvariant(DateTime moment) => moment.ToString(CultureInfo.InvariantCulture);

    public static DateTime ConvertInvariant(string text)
    {
        // The order matters: 03/04 is 4 March in the invariant culture but 3 April in a day-first
        // one.
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out var moment))
        {
            return moment;
        }

        Log.Warning("Current date is not stored with InvariantCulture format!");
        return ConvertSimple(text);
    }

    public static DateTime ConvertSimple(string text)
    {
        if (DateTime.TryParse(text, Host.Culture, out var moment))
        {
            return moment;
        }

        Log.Error($"\"{text}\" is not a date.");
        return Host.Now;
    }
}
