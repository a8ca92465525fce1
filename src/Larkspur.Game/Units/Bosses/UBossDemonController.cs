namespace Larkspur.Game.Units;

/// <summary>Its special attack is a blast of fire around it, which hits each building three times.</summary>
public sealed class UBossDemonController : UBossController
{
    private const float AftershockSeconds = 0.5f;
    private const int Aftershocks = 2;

    private float SpeAtkRadius => Stats.GetSpecialParam(0);

    private float SpeAtkDmgMultiplier => Stats.GetSpecialParam(1);

    protected override void ClassicAttack(IHitable target)
    {
        BossEffects.Cleave(Position, DirectionTo(target), AOERadius, Template.color);
        StrikeAround();
    }

    protected override void SpecialAttack(IHitable target)
    {
        var blow = RollBlow(SpeAtkDmgMultiplier);
        var targets = GetHitablesInShape(new CircleShape(Position, SpeAtkRadius));
        BossEffects.Hellfire(Position, SpeAtkRadius, AftershockSeconds, Aftershocks);
        Strike(targets, blow);
        for (var i = 1; i <= Aftershocks; i++)
        {
            Tweens.After(i * AftershockSeconds, Owner, () => Aftershock(targets, blow));
        }

        Log.Info("BOSS: Special attack");
    }

    private void Aftershock(BossTargets targets, Blow blow)
    {
        // Once the fight is over the buildings have been repaired, and must stay so.
        if (GameSceneManager.Instance.PhaseState == PhaseState.Fight)
        {
            blow.Times(BuildDmgFactor).StrikeAll(targets.Buildings);
        }
    }
}
