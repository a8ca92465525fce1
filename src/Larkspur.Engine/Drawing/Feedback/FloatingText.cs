namespace Larkspur.Engine.Drawing;

/// <summary>Sends a text to the <see cref="FloatingTextSpawner"/> of a channel. Without such a spawner nothing shows.</summary>
public sealed class FloatingText : Feedback
{
    public int Channel { get; set; }

    /// <summary>What to show; without it, the intensity as a whole number.</summary>
    public string? Value { get; set; }

    /// <summary>Where the text starts, measured from the position played at.</summary>
    public Vector3 Offset { get; set; }

    public override void Play(Vector3 position, float intensity) =>
        FloatingTextSpawner.OnChannel(Channel)?.Show(Value ?? Num.Round(intensity).ToString(Host.Culture), position + Offset);
}
