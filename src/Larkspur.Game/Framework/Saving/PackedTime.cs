using System.Globalization;

namespace Larkspur.Game.Framework;

/// <summary>
/// A point in time as the text of a 64-bit integer. A local time is kept as its instant in UTC, so it survives a change of time zone.
/// This is the layout of <see cref="DateTime.ToBinary"/>, but in the host's zone.
/// </summary>
public static class PackedTime
{
    private const long LocalFlag = long.MinValue;
    private const long UtcFlag = 1L << 62;
    private const long TicksMask = UtcFlag - 1;

    /// <summary>Any time that is not marked as UTC counts as local, as <see cref="Host.Now"/> is.</summary>
    public static string Pack(DateTime time)
    {
        var packed = time.Kind == DateTimeKind.Utc
            ? time.Ticks | UtcFlag
            : Math.Max(time.Ticks - Host.Clock.LocalTimeZone.GetUtcOffset(time).Ticks, 0) | LocalFlag;
        return packed.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Null when the text is not a packed time.</summary>
    public static DateTime? Unpack(string text)
    {
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var packed) || (packed & TicksMask) > DateTime.MaxValue.Ticks)
        {
            return null;
        }

        var time = new DateTime(packed & TicksMask, (packed & ~TicksMask) == 0 ? DateTimeKind.Unspecified : DateTimeKind.Utc);
        return packed < 0 ? TimeZoneInfo.ConvertTimeFromUtc(time, Host.Clock.LocalTimeZone) : time;
    }
}
