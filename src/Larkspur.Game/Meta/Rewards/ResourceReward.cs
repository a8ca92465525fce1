/*
 * Gives an amount of one resource by adding it to the player's stock.
 */
namespace Larkspur.Game.Meta;

public sealed class ResourceReward : IReward
{
    public required ResourceType type;

    public override RewardType RewardType => RewardType.Resource;

    public override Sprite Sprite => ResourceMethods.GetData(type).sprite;

    public override string GetName() => type.ToString();

    public override void Claim(int amount) => ResourceMethods.Add(type, amount);

    /// <summary>
    /// Gives zero while nothing has set GetDisplayPos.
    /// </summary>
    public override Vector2 GetDisplayPos() => ResourcesContainer.GetDisplayPos?.Invoke(type).XY() ?? Vector2.Zero;
}
