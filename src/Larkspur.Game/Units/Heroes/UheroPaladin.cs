/*
 * Heals friends around the hero in pulses that follow the fight phase. The start event puts him
 * into the attack state once and launches a loop that calls Pulse; the end event stops that loop.
 * SpecialAttack leads to the same Pulse, so a special attack heals outside the loop's beat.
 */
namespace Larkspur.Game.Units;

/// <summary>He has no special strike: all through a fight he heals the units around him once a second.</summary>
public sealed class UheroPaladin : MeleeHero
{
    private const float PulseSeconds = 1;

    private Routine? specialAttackCoroutine;
    private bool specialAttackReady;

    public override bool SpecialAttackReady => specialAttackReady;

    private float SpeAtkAOESpecialRadius => Ability.GetSpecialParam(0);

    /// <summary>In hundredths of a health point.</summary>
    private float SpeAtkAOEHeal => Ability.GetSpecialParam(1);

    protected override void OnActivate()
    {
        base.OnActivate();
        // These events are static and outlast the hero's activation, so each handler added here
        // needs its removal in OnDeactivate, or an inactive hero would still react.
        GameSceneManager.OnFightPhaseStart += StartSpecialAttackCoroutine;
        GameSceneManager.OnFightPhaseEnd += StopSpecialAttackCoroutine;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GameSceneManager.OnFightPhaseStart -= StartSpecialAttackCoroutine;
        GameSceneManager.OnFightPhaseEnd -= StopSpecialAttackCoroutine;
    }

    protected override void SpecialAttack(IHitable target) => Pulse();

    private void StartSpecialAttackCoroutine()
    {
        // A second start without an end in between would otherwise leave two loops healing at
        // once.
        StopSpecialAttackCoroutine();

        // Ready for just this moment, so that he raises his hammer as the aura begins.
        specialAttackReady = true;
        State = UnitState.Attack;
        specialAttackReady = false;
        specialAttackCoroutine = StartRoutine(SpecialAttackLoop());
    }

    private void StopSpecialAttackCoroutine() => specialAttackCoroutine?.Stop();

    private IEnumerator<Wait> SpecialAttackLoop()
    {
        // The loop has no end of its own and runs until its routine is stopped.
        while (true)
        {
            Pulse();
            yield return Wait.Seconds(PulseSeconds);
        }
    }

    private void Pulse()
    {
        // Only the pulse is skipped while the game is not running; the loop keeps its beat, and
        // healing resumes with a later one.
        if (!GameSceneManager.Instance.IsGameRunning)
        {
            return;
        }

        HeroEffects.HealPulse(Position, SpeAtkAOESpecialRadius);
        SoundManager.Play("PaladinSpecial");
        foreach (var friend in GetHitablesInShape(new CircleShape(Position, SpeAtkAOESpecialRadius), PC).Units)
        {
            // A setting of 250 heals 2.5 points, while the log line below shows the undivided 250.
            friend.Heal(SpeAtkAOEHeal / 100);
            Log.Info($"HERO: Special attack healed {friend.Type} for {SpeAtkAOEHeal}");
        }
    }
}
