namespace Larkspur.Game.Perks;

public sealed class RewardChoiceUIManager : SingletonMono<RewardChoiceUIManager>
{
    public static Action? OnPerkChosen;

    public static bool InPerksChoiceScreen { get; set; }
}
