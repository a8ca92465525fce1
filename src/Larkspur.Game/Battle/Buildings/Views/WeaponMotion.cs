/*
 * Each late frame asks the pose for the time since the last shot and lays the result over Aim, so
 * Fire only has to reset the clock.
 */
namespace Larkspur.Game.Battle;

/// <summary>Poses the part "weapon" of whichever level's picture is shown.</summary>
internal sealed class WeaponMotion(BuildingController building, WeaponPoses.Pose pose) : Component
{
    /// <summary>
    /// Long enough for the exponential fades in WeaponPoses to vanish, so a new weapon starts
    /// without recoil.
    /// </summary>
    private const float LongAgo = 100;

    private float sinceShot = LongAgo;

    /// <summary>Degrees anticlockwise from up the screen.</summary>
    public float Aim { get; set; }

    public Vector3 JointPosition => Weapon.Position;

    /// <summary>
    /// Looked up anew on each use, as activeVisual may have become another level's rig.
    /// </summary>
    private SpriteRenderer Weapon => building.activeVisual.Require<Rig>().Parts[^1];

    public void Fire() => sinceShot = 0;

    protected override void OnDeactivate() => (sinceShot, Aim) = (LongAgo, 0);

    protected override void OnLateFrame()
    {
        sinceShot += Time.Delta;
        var (angle, kick, scale) = pose(sinceShot);
        var weapon = Weapon;
        weapon.Owner.LocalRotation = Rotations.OnGround(Aim + angle);
        weapon.Owner.LocalPosition = Rig.RestPosition(weapon.Sprite!) - (Debris.Heading(Aim + 90) * kick);
        weapon.Owner.LocalScale = new Vector3(scale.X, 1, scale.Y);
    }
}
