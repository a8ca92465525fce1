namespace Larkspur.Game.Units;

/// <summary>How a figure moves when it attacks.</summary>
public enum AttackMotion
{
    Swing,
    Thrust,
    Shoot,
    Cast,

    /// <summary>A golem's hanging fist, raised and dropped.</summary>
    Slam,

    /// <summary>A slime's leap. It also hops instead of walking.</summary>
    Hop,

    /// <summary>A flyer's swoop.</summary>
    Dive,
    Breathe,
}
