using System.Globalization;
using System.Text.RegularExpressions;

namespace Larkspur.Game.Battle;

/// <summary>A group of enemies of one kind.</summary>
/// <param name="level">Before the bonus of a looped level.</param>
/// <param name="delaySpawn">Seconds of game time after the group before it.</param>
public sealed record RoundUnits(UnitType unitType, int count, int level, float delaySpawn)
{
    private static readonly Regex Written = new(@"^([0-9]{1,3}) +(\w+)(?: +L([1-9][0-9]{0,3}))?(?: +\+([0-9]{1,3}(?:\.[0-9]+)?)s)?$");

    /// <summary>Reads "count Kind", then optionally a level as in "L3" and a delay as in "+1.5s".</summary>
    public static RoundUnits Parse(string text)
    {
        if (Written.Match(text) is not { Success: true, Groups: var parts })
        {
            throw new FormatException($"\"{text}\" is not a group like \"4 SlimeMelee L2 +1.5s\"");
        }

        var kind = parts[2].Value;
        return new RoundUnits(
            Enum.IsDefined(typeof(UnitType), kind) ? Enum.Parse<UnitType>(kind) : throw new FormatException($"\"{kind}\" is not a unit"),
            int.Parse(parts[1].Value, CultureInfo.InvariantCulture),
            parts[3].Success ? int.Parse(parts[3].Value, CultureInfo.InvariantCulture) : 1,
            parts[4].Success ? float.Parse(parts[4].Value, CultureInfo.InvariantCulture) : 0);
    }
}
