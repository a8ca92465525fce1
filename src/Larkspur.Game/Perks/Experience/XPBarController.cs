namespace Larkspur.Game.Perks;

public sealed class XPBarController : SingletonMono<XPBarController>
{
    // TODO(perks): the rest follows in a few minutes
    public float RequiredXPToLevelUp { get; private set; }

    public int NumberOfLevelUp { get; private set; }

    public float CurrentXP { get; set; }

    public void ShowXPParticles(float xpAmount, Vector3 spawnPos) => CurrentXP += xpAmount;

    public void xpGainedOnMerge(int level, Vector3 startPos, int buildingSize) => ShowXPParticles(level, startPos);

    public void OnUnitDeath(Vector3 unitDeathPosition) => ShowXPParticles(1, unitDeathPosition);

    public void SetBarTo(int nbLevelUp, float currentXP) => (NumberOfLevelUp, CurrentXP) = (nbLevelUp, currentXP);
}
