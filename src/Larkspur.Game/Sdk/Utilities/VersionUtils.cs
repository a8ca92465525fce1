/*
 * Compares dotted versions part by part from the left and lets the first differing pair decide.
 */
using System.Globalization;

namespace Larkspur.Game.Sdk;

public static class VersionUtils
{
    /// <summary>Compares as many parts as the shorter version has. Versions that are not numeric count as equal.</summary>
    public static CompareVersionResult CompareVersions(string first, string second)
    {
        if (first == second)
        {
            return CompareVersionResult.Equal;
        }

        // Parts compare as numbers, so 1.10 is greater than 1.9. Zip ends with the shorter
        // version, so 1.2 and 1.2.5 are equal.
        foreach (var (left, right) in first.Split('.').Zip(second.Split('.')))
        {
            if (!int.TryParse(left, CultureInfo.InvariantCulture, out var a)
                || !int.TryParse(right, CultureInfo.InvariantCulture, out var b))
            {
                Log.Warning($"Cannot compare the versions \"{first}\" and \"{second}\".");
                // Reached only when the earlier parts are equal: 1.x against 1.0 ends here, but
                // 2.x against 1.0 is already decided by the 2.
                break;
            }

            if (a != b)
            {
                return a > b ? CompareVersionResult.FirstIsGreater : CompareVersionResult.SecondIsGreater;
            }
        }

        return CompareVersionResult.Equal;
    }
}
