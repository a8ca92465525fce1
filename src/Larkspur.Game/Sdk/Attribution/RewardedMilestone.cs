namespace Larkspur.Game.Sdk;

/// <summary>The event to send when the player has seen so many rewarded videos in all.</summary>
public sealed class RewardedMilestone
{
    public int nbRV;
    public string Token = null!;
}
