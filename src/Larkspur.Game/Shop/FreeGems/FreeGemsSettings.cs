namespace Larkspur.Game.Shop;

public sealed class FreeGemsSettings : IChecked
{
    /// <summary>The gems of each of a day's steps, in order.</summary>
    public List<int> quantities = [];

    public void Check(DataCheck check)
    {
        // With fewer, the shop's dot would never go out.
        const int Fewest = FreeGemsRVController.StepsWithNotification;
        check.That(quantities.Count >= Fewest, nameof(quantities), $"needs at least {Fewest} steps");
        check.That(quantities.TrueForAll(gems => gems > 0), nameof(quantities), "must all be above 0");
    }
}
