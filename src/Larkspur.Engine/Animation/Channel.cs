namespace Larkspur.Engine.Animation;

/// <summary>What a track changes, relative to the part's rest pose and as the camera sees it.</summary>
public enum Channel
{
    /// <summary>Added, to the right.</summary>
    X,

    /// <summary>Added, up the screen.</summary>
    Y,

    /// <summary>Added, in degrees anticlockwise.</summary>
    Angle,

    /// <summary>Multiplied.</summary>
    Width,

    /// <summary>Multiplied.</summary>
    Height,
}
