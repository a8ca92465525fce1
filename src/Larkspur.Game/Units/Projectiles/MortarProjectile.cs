namespace Larkspur.Game.Units;

/// <summary>A shell that does no harm itself, but sets the ground on fire where it lands.</summary>
public sealed class MortarProjectile : Projectile
{
    private MortarBuildingSettings mortarSettings = null!;

    public void Init(IHitable target, MortarBuildingSettings settings)
    {
        mortarSettings = settings;
        Launch(target);
    }

    protected override void Arrive()
    {
        ShowImpact(mortarSettings.aoeRange);
        MortarFire.Light(targetPos, mortarSettings);
    }
}
