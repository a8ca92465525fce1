namespace Larkspur.Game.Units;

/// <summary>Flies for a fixed time along an arc to where its target stood at the launch, and then returns to the pool.</summary>
public abstract class Projectile : Component
{
    public ProjectileSetting setting = null!;
    public SceneObject picture = null!;

    private readonly CurvedPath path = new();
    private float flown;

    protected Vector3 targetPos { get; private set; }

    /// <summary>The point that the picture is turned to.</summary>
    protected virtual Vector3 Aim => targetPos;

    /// <summary>How far above its target's feet the picture comes down.</summary>
    protected virtual float LandingHeight => 0;

    /// <summary>The way an arc bulges: along the flight for a shot up or down the screen, and upward for one across it.</summary>
    public static Vector3 ComputeRealistCurve(Vector3 from, Vector3 to)
    {
        var direction = (to - from).WithY(0).Normalized();
        var along = direction.Z > 0 ? direction : -direction;
        var across = new Vector3(direction.Z, 0, -direction.X) * (direction.X > 0 ? -1 : 1);
        return Vector3.Lerp(along, across, MathF.Abs(direction.X)).Normalized();
    }

    protected void Launch(IHitable target)
    {
        (targetPos, flown) = (target.GetPos(), 0);
        var distance = Vector3.Distance(Position, targetPos);
        var power = Math.Clamp(distance * setting.curveFactor, setting.minUpPower, setting.maxUpPower);
        path.Lay(Position, targetPos, ComputeRealistCurve(Position, targetPos) * power, pullMiddle: distance / 2);
        Pose(0);
        if (setting.launchSound != null)
        {
            SoundManager.Play(setting.launchSound);
        }
    }

    protected abstract void Arrive();

    /// <summary>A lost fight is cleared away with shots still in the air, and those must not undo the repairs.</summary>
    protected static bool CanHit(IHitable target) =>
        target.IsValid() && (target is not BuildingController || GameSceneManager.Instance.PhaseState == PhaseState.Fight);

    protected void ShowImpact(float radius)
    {
        ImpactEffects.Show(setting.impact, picture.Position, radius, setting.color);
        if (setting.impactSound != null)
        {
            SoundManager.Play(setting.impactSound);
        }
    }

    protected override void OnFrame()
    {
        flown += Time.Delta;
        var progress = Num.Clamp01(flown / setting.travelTime);
        Position = path.At(progress);
        Pose(progress);
        if (progress >= 1)
        {
            try
            {
                Arrive();
            }
            finally
            {
                Pool.Despawn(this);
            }
        }
    }

    private void Pose(float progress)
    {
        picture.LocalPosition = Vector3.UnitZ * (LandingHeight * progress);
        var toAim = (Aim - Position).XZ();
        if (setting.spin != 0)
        {
            picture.LocalRotation = Rotations.OnGround(setting.spin * flown);
        }
        else if (progress < 1)
        {
            picture.LocalRotation = Rotations.OnGround(MathF.Atan2(toAim.Y, toAim.X) * Num.RadiansToDegrees);
        }
    }
}
