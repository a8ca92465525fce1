namespace Larkspur.Game.Frontend;

/// <summary>After the first defeat, shows that upgrades are the way on.</summary>
public sealed class TutFirstDeath : TutorialSequence
{
    protected override string DoneKey => "TutFirstDeathDone";

    protected override bool IsDue => GameManager.CurrentLevel > 2 && SaveUtils.JustLost && HasCards;

    protected override int Cost => WarriorUpgradePrice;
}
