namespace Larkspur.Engine.Animation;

/// <summary>One channel of one part, as a curve over the clip's normalised time. A rig without that part ignores the track.</summary>
/// <param name="Part">The name of an object at or below the animator's.</param>
public sealed record Track(string Part, Channel Channel, Curve Curve);
