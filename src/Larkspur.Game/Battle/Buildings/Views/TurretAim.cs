namespace Larkspur.Game.Battle;

/// <summary>Turns a turret's head, and with it the muzzles below this object, toward its target.</summary>
internal sealed class TurretAim(TowerController turret, WeaponMotion head) : Component
{
    private const float Agility = 18;

    protected override void OnFrame()
    {
        if (turret.Target is { } target && target.IsValid())
        {
            TurnToward(Debris.AngleOf(target.GetPos() - Position) - 90);
        }
        else if (GameSceneManager.Instance.PhaseState != PhaseState.Fight)
        {
            TurnToward(0);
        }
    }

    private void TurnToward(float degrees)
    {
        head.Aim += MathF.IEEERemainder(degrees - head.Aim, 360) * Num.Clamp01(Agility * Time.Delta);
        Owner.LocalRotation = Rotations.OnGround(head.Aim);
    }
}
