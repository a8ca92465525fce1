namespace Larkspur.Game.Shop;

public sealed class LuckyWheelSettings : IChecked
{
    /// <summary>Clockwise from the top.</summary>
    public List<WheelPrize> wheelPrizes = [];

    public ShopRewardChest guarenteedReward = null!;

    /// <summary>The spins that earn the guaranteed reward.</summary>
    public required int guarenteedRewardFrequency;

    /// <summary>The spins for a ticket or a video that follow each free one.</summary>
    public required int numberOfMaximumSpinPerDay;

    /// <summary>The prize that a roll from 0 to the sum of all chances falls on.</summary>
    public int PrizeIndexAt(float roll)
    {
        var sum = 0f;
        for (var index = 0; index < wheelPrizes.Count; index++)
        {
            sum += wheelPrizes[index].chance;
            if (roll <= sum)
            {
                return index;
            }
        }

        return wheelPrizes.Count - 1;
    }

    public int DrawPrizeIndex() => PrizeIndexAt(Rng.Range(0, wheelPrizes.Sum(prize => prize.chance)));

    public void Check(DataCheck check)
    {
        const int Segments = LuckyWheelManager.segmentCount;
        check.That(wheelPrizes.Count == Segments, nameof(wheelPrizes), $"needs exactly {Segments} prizes");
        check.Positive(guarenteedRewardFrequency);
        check.NotNegative(numberOfMaximumSpinPerDay);
    }
}
