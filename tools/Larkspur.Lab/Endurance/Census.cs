using System.Collections;

namespace Larkspur.Lab;

/// <summary>How much the running game holds on to.</summary>
/// <param name="Statics">The subscribers of each static event and the size of each static collection.</param>
public sealed record Census(int Objects, int Subscribers, int Tweens, long Bytes, Dictionary<string, int> Statics)
{
    public static Census Take(Driver game)
    {
        // The lab's own records are not the game's memory, and neither is the usage log, which it keeps on a pretended disk.
        game.Logged.Clear();
        game.Logged.TrimExcess();
        game.SoundsPlayed.Clear();
        game.Device.Pulses.Clear();
        game.Files.Delete(UsageLog.FileName);
        game.Files.Delete(UsageLog.PreviousFileName);

        var objects = 0;
        Stage.Search(_ => ++objects < 0, includeInactive: true);
        var statics = StaticState.Values.ToList();
        return new Census(
            objects,
            statics.Where(field => field.Value is Delegate).Sum(field => SizeOf(field.Value)),
            Engine.Tweening.Tweens.Count,
            GC.GetTotalMemory(forceFullCollection: true),
            statics.GroupBy(field => field.Name).ToDictionary(fields => fields.Key, fields => fields.Sum(field => SizeOf(field.Value))));
    }

    private static int SizeOf(object? value) => value switch
    {
        Delegate handlers => handlers.GetInvocationList().Length,
        IEnumerable items and not string => items.Cast<object>().Count(),
        _ => 0,
    };
}
