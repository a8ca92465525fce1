/*
 * Holds the unit's passives and calls their hooks when it is hit, when it dies and when a build
 * phase starts. A unit without passives has no handler, and the null checks skip every call.
 */
namespace Larkspur.Game.Units;

public abstract partial class UnitController
{
    private PassivesHandler? passives;

    protected virtual IReadOnlyList<IPassive> GetPassives() => GameScenePassives.Instance.GetUnitPassives(Type);

    protected override void OnDestroy() => DropPassives();

    private void SetPassives()
    {
        if (GetPassives() is { Count: > 0 } granted)
        {
            passives = new PassivesHandler(this, granted, isGameHandler: false);
            // The static event keeps the unit referenced, so each subscription needs its
            // DropPassives, also before passives are set again.
            GameSceneManager.OnBuildPhaseStart += OnBuildStart;
        }
    }

    private void DropPassives()
    {
        if (passives != null)
        {
            passives = null;
            GameSceneManager.OnBuildPhaseStart -= OnBuildStart;
        }
    }

    private void OnBuildStart() => passives?.OnBuildStart?.Invoke(passives);

    private float DamageAfterPassives(float damage, bool isCrit)
    {
        // A passive may rewrite the damage through the ref; at 0 TakeHit treats the hit as dodged.
        passives?.OnTakeHit?.Invoke(passives, ref damage, isCrit);
        return damage;
    }

    private bool IsRevivedByPassive()
    {
        // Stays false unless a passive sets it.
        var revived = false;
        passives?.OnDeath?.Invoke(passives, ref revived);
        return revived;
    }
}
