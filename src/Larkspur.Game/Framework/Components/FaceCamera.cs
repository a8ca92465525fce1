namespace Larkspur.Game.Framework;

/// <summary>Keeps its object flat to the camera and upright on the screen, however its parent turns.</summary>
public sealed class FaceCamera : Component
{
    // The camera looks straight down without perspective, so the way to it is the same from everywhere.
    private static readonly Quaternion Facing = Rotations.Euler(90, 0, 0);

    protected override void OnLateFrame() => Owner.Rotation = Facing;
}
