/*
 * Reports milestones to the attribution service. TrackLevel turns a level number into an enum
 * member and passes it to Track, which looks up the event's token and sends both. A level or event
 * that isn't mapped is logged and not sent.
 */
namespace Larkspur.Game.Tracking;

/// <summary>Sends the game's level milestones and store grants to the attribution service.</summary>
public static class AdjustEventSender
{
    private static Dictionary<AdjustEventType, string>? eventTokens;

    public static void Track(AdjustEventType type)
    {
        // Loaded on first use and then kept. A missing asset leaves an empty table, so later
        // events end in the warning below.
        eventTokens ??= SdkAssets.Load<AdjustEventTokens>()?.Tokens ?? [];
        if (eventTokens.TryGetValue(type, out var token))
        {
            SdkServices.Attribution.TrackEvent(new AttributionEvent(type.ToString(), token));
            Log.Info($"[AdjustEventSender] Sent {type}.");
        }
        else
        {
            Log.Warning($"[AdjustEventSender] Unknown AdjustEvent: {type}");
        }
    }

    public static void TrackLevel(int level)
    {
        // Level 5 is looked up as "level_5", so the enum's member names must keep this form.
        if (Enum.TryParse($"level_{level}", out AdjustEventType milestone))
        {
            Track(milestone);
        }
        else
        {
            Log.Warning($"[AdjustEventSender] Level {level} not mapped in EventType enum.");
        }
    }
}
