namespace Larkspur.Game.Frontend;

/// <summary>Teaches upgrading a card, when the Cards page opens.</summary>
public sealed class TutCollection : TutorialSequence
{
    protected override string DoneKey => "TutCollectionDone";

    protected override bool IsDue => GameManager.CurrentLevel == 3 && HasCards;

    protected override int Cost => WarriorUpgradePrice;
}
