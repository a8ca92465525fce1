namespace Larkspur.Lab;

/// <param name="Wave">The last wave fought, counted from 1.</param>
/// <param name="Seconds">Real time from the first build phase to the end.</param>
/// <param name="LowestHome">The smallest share of its health that the home was left with in any wave.</param>
public sealed record BattleResult(bool Won, int Wave, int Waves, float Seconds, float LowestHome);
