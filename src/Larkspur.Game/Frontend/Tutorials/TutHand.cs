namespace Larkspur.Game.Frontend;

/// <summary>The hand that points at what to tap.</summary>
public sealed class TutHand : Widget
{
    private const float Shortfall = 0.3f;

    /// <summary>The side that the hand comes from.</summary>
    public enum AnglePosition
    {
        TopLeft,
        TopRight,
        BottomLeft,
        BottomRight,
    }

    /// <summary>Points at an element from one side, stopping short of the middle so that its label stays readable.</summary>
    public void Init(Vector2 center, Vector2 size, AnglePosition anglePos)
    {
        var side = new Vector2(IsLeft(anglePos) ? -1 : 1, anglePos is AnglePosition.TopLeft or AnglePosition.TopRight ? 1 : -1);
        Rect.Position = (center + (side * size * Shortfall)).WithZ(0);
        Turn(anglePos);
    }

    public TutHand Turn(AnglePosition anglePos)
    {
        Rect.LocalScale = new Vector3(IsLeft(anglePos) ? -1 : 1, 1, 1);
        Rect.Angle = anglePos switch
        {
            AnglePosition.TopLeft => -90,
            AnglePosition.TopRight => 90,
            _ => 0,
        };
        return this;
    }

    private static bool IsLeft(AnglePosition anglePos) => anglePos is AnglePosition.TopLeft or AnglePosition.BottomLeft;
}
