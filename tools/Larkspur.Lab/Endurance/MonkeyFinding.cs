namespace Larkspur.Lab;

/// <summary>What one monkey did, and where.</summary>
/// <param name="Deeds">How often each kind of thing happened.</param>
/// <param name="Places">The taps that reached a control, for each screen and pop-up that the game built.</param>
public sealed record MonkeyFinding(int Seed, Start Start, int Taps, Dictionary<string, int> Deeds, Dictionary<string, int> Places)
    : Finding(Seed);
