namespace Larkspur.Game.Units;

/// <summary>It breathes fire, and follows its target with its head.</summary>
public sealed class UBossDragonController : ConeBoss
{
    public SceneObject headParent = null!;

    protected override void OnFrame()
    {
        base.OnFrame();
        OrientateHead();
    }

    protected override void ShowClassicAttack(Vector3 direction) =>
        BossEffects.Breath(UR.firePoint.Position, Position, direction, NrmAtkAngle, NrmAtkLenght);

    // At rest the head looks down the screen. The figure is mirrored to face left, so the side does not matter.
    private void OrientateHead()
    {
        var direction = CurrentTarget is { } target ? DirectionTo(target) : -Vector3.UnitZ;
        var angle = MathF.Min(MathF.Atan2(MathF.Abs(direction.X), -direction.Z) * Num.RadiansToDegrees, Template.maxAngle);
        headParent.LocalRotation =
            Quaternion.Slerp(headParent.LocalRotation, Rotations.OnGround(angle), Num.Clamp01(Time.Delta * Template.rotationSpeed));
    }
}
