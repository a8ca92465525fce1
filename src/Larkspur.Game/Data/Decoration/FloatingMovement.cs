namespace Larkspur.Game.Data;

/// <summary>Sways its object about its first pose, on real time.</summary>
public sealed class FloatingMovement : Component
{
    public Vector3 positionAmplitude = new(0.5f);
    public Vector3 positionSpeed = Vector3.One;

    /// <summary>In degrees.</summary>
    public Vector3 rotationAmplitude = new(15);

    public Vector3 rotationSpeed = Vector3.One;

    private Vector3 initialPosition;
    private Quaternion initialRotation;

    protected override void OnFirstFrame() => (initialPosition, initialRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnFrame()
    {
        var time = (float)Time.RealNow;
        var turn = rotationAmplitude * Vector3.Sin(time * rotationSpeed);
        Owner.LocalPosition = initialPosition + positionAmplitude * Vector3.Sin(time * positionSpeed);

        // The turn about Y goes outside the first pose and the others inside it, as when angles are added axis by axis.
        Owner.LocalRotation = Rotations.Euler(0, turn.Y, 0) * initialRotation * Rotations.Euler(turn.X, 0, turn.Z);
    }
}
