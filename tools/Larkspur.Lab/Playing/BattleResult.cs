namespace Larkspur.Lab;

/// <param name="Wave">The last wave fought, counted from 1.</param>
/// <param name="Seconds">Game time from the first build phase to the end.</param>
/// <param name="LowestHome">The smallest share of its health that the home was left with in any wave.</param>
/// <param name="Ruin">For each wave, the share of the buildings that fell in it.</param>
public sealed record BattleResult(bool Won, int Wave, int Waves, float Seconds, float LowestHome, IReadOnlyList<float> Ruin);
