/*
 * Names the parameters through which IUnitModel drives the animator. The strings are matched as
 * written, so their mixed capitals and the spelling of Stuned have to stay the same wherever they
 * are used.
 */
namespace Larkspur.Game.Units;

/// <summary>What a model tells its animator.</summary>
public static class AnimatorParameters
{
    public const string State = "State";
    public const string Attack = "Attack";
    public const string Victory = "Victory";
    public const string Stuned = "Stuned";
    /// <summary>
    /// Set as a flag, while Stuned is a trigger: false as a stun begins, true as it ends.
    /// </summary>
    public const string Unstuned = "Unstuned";
    public const string Sprint = "Sprint";
    public const string SpecialAttack = "SpecialAttack";
    public const string IsDead = "isDead";
    public const string AttackDurationFactor = "attackDurationFactor";
}
