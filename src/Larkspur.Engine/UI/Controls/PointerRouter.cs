/*
 * Keeps the state of one touch from down to up and decides whether it ends as a click or a drag.
 * Down records where the touch landed and which usable control it pressed, Move hands it to a drag
 * once it has travelled far enough, and Up ends whichever came of it. A drag clears the press, so
 * one touch never gives both.
 */
namespace Larkspur.Engine.UI;

/// <summary>Turns the finger's downs, moves and ups into the hovers, presses, clicks and drags of controls.</summary>
internal static class PointerRouter
{
    /// <summary>How far the finger must travel before a press may become a drag.</summary>
    private const float DragThreshold = 20;

    private static Rect? touched;
    private static Control? dragged;
    private static Vector2 start;

    public static Control? Hovered { get; private set; }

    public static Control? Pressed { get; private set; }

    public static void Hover(Vector2 position) => Hovered = dragged is null ? Canvas.ControlAt(position) : null;

    /// <summary>Returns whether the touch landed on interface.</summary>
    public static bool Down(Vector2 position)
    {
        start = position;
        touched = Canvas.HitTest(position);
        Pressed = Canvas.ControlAt(position) is { IsUsable: true } control ? control : null;
        // A touch anywhere inside a gliding scroll view halts it, even when a control within it
        // takes the press.
        for (var rect = touched; rect is not null; rect = rect.TouchParent)
        {
            rect.Running<ScrollView>()?.StopMovement();
        }

        Pressed?.OnPress(position);
        return touched is not null;
    }

    public static void Move(Vector2 position)
    {
        if (dragged is null && Vector2.Distance(position, start) > DragThreshold)
        {
            // If no control takes the drag, the press survives and the next move asks again with
            // the new direction.
            StartDrag(position - start);
        }

        if (dragged is { IsUsable: true })
        {
            dragged.OnDrag(position);
        }
    }

    public static void Up(Vector2 position)
    {
        // The state is cleared before the callbacks run, so a handler already sees the touch as
        // over.
        var (wasPressed, wasDragged) = (Pressed, dragged);
        touched = null;
        Pressed = dragged = null;
        // A dragged control hears of the end even if it became unusable meanwhile, so it can drop
        // its drag state.
        if (wasDragged is { IsGone: false })
        {
            wasDragged.OnDragEnd();
        }
        else if (wasPressed is { IsUsable: true } && Canvas.ControlAt(position) == wasPressed)
        {
            wasPressed.OnClick(position);
        }
    }

    public static void Wheel(Vector2 position, float notches)
    {
        for (var rect = Canvas.HitTest(position); rect is not null; rect = rect.TouchParent)
        {
            if (rect.Running<Control>() is { IsUsable: true } control && control.OnWheel(notches))
            {
                return;
            }
        }
    }

    private static void StartDrag(Vector2 direction)
    {
        for (var rect = touched; rect is not null; rect = rect.TouchParent)
        {
            if (rect.Running<Control>() is { IsUsable: true } control && control.TakesDrag(direction))
            {
                dragged = control;
                Pressed = null;
                // Starts from the touch-down point, so the travel spent reaching the threshold
                // counts towards the drag.
                control.OnDragStart(start);
                return;
            }
        }
    }
}
