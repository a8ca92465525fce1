namespace Larkspur.Game.Meta;

/// <summary>A kind of thing that a <see cref="Reward"/> holds an amount of. It is granted plainly, without any flight.</summary>
public abstract class IReward
{
    public abstract RewardType RewardType { get; }

    public abstract Sprite? Sprite { get; }

    public abstract string GetName();

    public abstract void Claim(int amount);

    /// <summary>Where on the screen the player's stock of it is shown.</summary>
    public abstract Vector2 GetDisplayPos();
}
