/*
 * Shows the cone boss's classic attack as a stomp for the ring and a quake along the cone.
 */
namespace Larkspur.Game.Units;

public sealed class UBossGolemController : ConeBoss
{
    protected override void ShowClassicAttack(Vector3 direction)
    {
        BossEffects.Stomp(Position, AOERadius, Template.color);
        BossEffects.Quake(Position, direction, NrmAtkAngle, NrmAtkLenght, Template.color);
    }
}
