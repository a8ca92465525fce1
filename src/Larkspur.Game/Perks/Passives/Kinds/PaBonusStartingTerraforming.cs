namespace Larkspur.Game.Perks;

/// <summary>The first blockers of a battle are free.</summary>
public sealed class PaBonusStartingTerraforming(PassiveData data) : IPassive(data)
{
    public override bool GameAttached => true;

    public override void Attach(PassivesHandler handler) =>
        handler.OnStart += () => PerksRessources.FreeBlockerPurchasesRemaining += (int)Value;
}
