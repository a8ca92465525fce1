namespace Larkspur.Engine.UI;

/// <summary>The way a graphic appears as its fill amount goes from 0 to 1.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Radial,
}
