/*
 * Ties a reward to its amount and draw weight: weights 1 and 3 give 25% and 75%.
 */
namespace Larkspur.Game.Shop;

public sealed class WheelPrize : IChecked
{
    public ShopReward reward = null!;
    public required float amount;

    /// <summary>A weight among the wheel's prizes.</summary>
    public required float chance;

    public void Check(DataCheck check)
    {
        check.Positive(amount);
        check.Positive(chance);
    }
}
