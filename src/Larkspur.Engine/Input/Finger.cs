namespace Larkspur.Engine.Input;

/// <summary>The state of the one finger (the mouse), in screen coordinates.</summary>
public sealed class Finger
{
    public Vector2 Position { get; internal set; }

    /// <summary>Where the current or latest touch began.</summary>
    public Vector2 StartPosition { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>The number of quick taps in a row, counting the current touch.</summary>
    public int TapCount { get; internal set; }

    /// <summary>Whether the current or latest touch began on interface that blocks touches.</summary>
    public bool StartedOverInterface { get; internal set; }

    public bool IsOverInterface => Canvas.HitTest(Position) is not null;
}
