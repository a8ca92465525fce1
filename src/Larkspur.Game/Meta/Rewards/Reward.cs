/*
 * Pairs a kind of reward with an amount and leaves name, sprite and claim to that kind. The kind
 * may be null: IsValid, Name and Amount still work then, while whatever goes through Data throws.
 */
namespace Larkspur.Game.Meta;

/// <summary>An amount of something. Ask <see cref="IsValid"/> before anything that needs to know of what.</summary>
public class Reward(IReward? rewardData = null, int amount = 1)
{
    public Reward(ResourceType type, int amount)
        : this(GameSettings.Instance.GetItemReward(type), amount)
    {
    }

    /// <summary>
    /// Takes over only the kind: a copy of a GearReward no longer knows its piece.
    /// </summary>
    public Reward(Reward other, int amount)
        : this(other.RewardData, amount)
    {
    }

    public IReward? RewardData => rewardData;

    public int Amount { get; set; } = amount;

    public bool IsValid => rewardData != null;

    public string Name => rewardData?.GetName() ?? $"None x{Amount}";

    public RewardType RewardType => Data.RewardType;

    public Vector2 DisplayPos => Data.GetDisplayPos();

    public virtual string RewardName => Data.GetName();

    public virtual Sprite? Sprite => Data.Sprite;

    private IReward Data => rewardData ?? throw new InvalidOperationException($"The reward \"{Name}\" holds nothing.");

    public virtual void Claim() => Data.Claim(Amount);
}
