namespace Larkspur.Game.Units;

/// <summary>A hero whose blow also splashes the enemies around its target.</summary>
public abstract class MeleeHero : UHeroController
{
    protected override void ClassicAttack(IHitable target)
    {
        var blow = RollBlow();
        var around = GetHitablesInShapes([new CircleShape(target.GetPos(), AOERadius)], !PC);
        HeroEffects.SplashStrike(Position, target.GetPos(), AOERadius, Template.color);
        blow.Strike(target);
        blow.Times(AOEDmg).StrikeAll(around.Units, except: target);
    }
}
