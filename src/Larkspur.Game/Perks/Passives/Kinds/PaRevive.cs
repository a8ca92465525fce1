namespace Larkspur.Game.Perks;

/// <summary>Brings its hero back, once.</summary>
public sealed class PaRevive(PassiveData data) : IPassive(data)
{
    private bool isAvailable;

    public override void Attach(PassivesHandler handler)
    {
        Log.Info("Attached passive");

        // The snapshot does not say whether it was spent, and resuming must not refill it.
        isAvailable = GameSceneManager.GameToLoad == null;
        handler.OnDeath += Revive;
    }

    private void Revive(PassivesHandler handler, ref bool revived)
    {
        Log.Info("Revive hero");
        if (isAvailable && handler.Controller is UHeroController hero)
        {
            revived = true;
            isAvailable = false;
            hero.ReviveHero();
        }
    }
}
