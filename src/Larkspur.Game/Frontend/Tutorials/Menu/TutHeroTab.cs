namespace Larkspur.Game.Frontend;

/// <summary>Shows the hero's page when it opens, and gives the player the King.</summary>
public sealed class TutHeroTab : TutorialSequence
{
    protected override string DoneKey => "TutHeroTabDone";

    protected override bool IsDue =>
        (GameManager.CurrentLevel == MenuPageUnlockInfo.GetRequiredLevel(MenuPageType.King) || MenuPageUnlockInfo.OpensEarly(MenuPageType.King))
        && HasCards;

    protected override void OnFinished()
    {
        if (!CollectionSaver.IsInCollection(UnitType.H_King))
        {
            CollectionSaver.AddCardToCollection(UnitType.H_King);
        }
    }
}
