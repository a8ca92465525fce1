namespace Larkspur.Engine.Animation;

/// <summary>A stretch of animation: how long it lasts, how it moves the rig's parts and which events it raises.</summary>
/// <param name="Length">Seconds at speed 1.</param>
public sealed record AnimationClip(float Length, bool Loops = false)
{
    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>Named moments, at normalised times, reported through <see cref="Animator.EventRaised"/>.</summary>
    public IReadOnlyList<(float At, string Name)> Events { get; init; } = [];
}
