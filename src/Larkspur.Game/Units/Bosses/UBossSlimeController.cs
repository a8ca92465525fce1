/*
 * Strikes everything around itself with the classic attack and, when the inherited counter calls
 * for the special one, fires single projectiles at several foes.
 */
namespace Larkspur.Game.Units;

/// <summary>Its special attack is a volley at player units picked at random from the whole field.</summary>
public sealed class UBossSlimeController : UBossController
{
    protected override float SpecialAttackRange => Template.specialAttackRange;

    /// <summary>
    /// The cast drops any fraction, so 3.9 gives 3 projectiles.
    /// </summary>
    private int SpeAtkProjectileCount => (int)Stats.GetSpecialParam(0);

    private float SpeAtkRadius => Stats.GetSpecialParam(1);

    private float SpeAtkAOEDmg => Stats.GetSpecialParam(2);

    private float SpeAtkDmgMult => Stats.GetSpecialParam(3);

    protected override void ClassicAttack(IHitable target)
    {
        BossEffects.Stomp(Position, AOERadius, Template.color);
        StrikeAround();
    }

    protected override void SpecialAttack(IHitable target)
    {
        // Rolled once before the loop, so one critical roll decides for the whole volley and the
        // passives hear of a single attack.
        var damage = RollBlow(SpeAtkDmgMult).Damage;
        List<UnitController> foes = [.. UnitsManager.Instance.Side(!PC)];
        foes.Shuffle();
        // Take stops at the end of the list: 5 projectiles against 3 foes make 3 shots.
        foreach (var foe in foes.Take(SpeAtkProjectileCount))
        {
            FireProjectile(foe, damage, SpeAtkRadius, SpeAtkAOEDmg);
            Log.Info($"BOSS: Special attack shot at {foe.Type}");
        }

        Log.Info("BOSS: Special attack");
    }
}
