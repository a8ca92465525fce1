namespace Larkspur.Engine.Input;

/// <summary>Reports the finger to everyone who listens, whether or not interface lies under it.</summary>
public static class Touch
{
    /// <summary>The longest pause, in real seconds, between two touches that still count as taps in a row.</summary>
    private const float TapInterval = 0.5f;

    /// <summary>How far apart, in pixels, they may land.</summary>
    private const float TapReach = 160;

    private static float sinceLastDown = float.PositiveInfinity;

    // False for a touch that began during an interruption, even if it is the one that ends it.
    private static bool isReported;

    public static event Action<Finger>? FingerDown;

    /// <summary>Raised in every frame of a touch, the first and the last included.</summary>
    public static event Action<Finger>? FingerHeld;

    public static event Action<Finger>? FingerUp;

    public static Finger Finger => field ??= new Finger();

    internal static void BeginFrame() => sinceLastDown += Time.RealDelta;

    internal static void Move(Vector2 position)
    {
        Finger.Position = position;
        PointerRouter.Move(position);
    }

    internal static void Down(Vector2 position)
    {
        Up(Finger.Position);
        var isRepeat = sinceLastDown <= TapInterval && Vector2.Distance(position, Finger.StartPosition) <= TapReach;
        Finger.Position = Finger.StartPosition = position;
        Finger.IsDown = true;
        Finger.TapCount = isRepeat ? Finger.TapCount + 1 : 1;
        sinceLastDown = 0;
        isReported = !Interruption.IsOn;
        Finger.StartedOverInterface = PointerRouter.Down(position);
        Report(FingerDown);
    }

    internal static void Up(Vector2 position)
    {
        if (!Finger.IsDown)
        {
            return;
        }

        Move(position);
        try
        {
            Report(FingerHeld);
            Finger.IsDown = false;
            PointerRouter.Up(position);
        }
        finally
        {
            // A click handler that throws must not leave the game believing that the finger is still down.
            Finger.IsDown = false;
            Report(FingerUp);
        }
    }

    internal static void EndFrame()
    {
        PointerRouter.Hover(Finger.Position);
        if (Finger.IsDown)
        {
            Report(FingerHeld);
        }
    }

    private static void Report(Action<Finger>? listeners)
    {
        if (isReported)
        {
            listeners?.Invoke(Finger);
        }
    }
}
