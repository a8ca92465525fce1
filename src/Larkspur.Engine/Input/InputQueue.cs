/*
 * Host calls append entries to one queue, and Dispatch drains it in order of arrival between
 * Touch.BeginFrame and Touch.EndFrame. Deliver passes pointer entries to Touch, the wheel to
 * PointerRouter, and keys and text to Keyboard. The queue has no lock, so queueing must not
 * overlap with dispatching on another thread.
 */
namespace Larkspur.Engine.Input;

/// <summary>The one road by which input enters: the host queues it, and the next frame delivers it in order.</summary>
public static class InputQueue
{
    private static readonly Queue<Entry> Pending = new();

    private enum Kind
    {
        Move,
        Down,
        Up,
        Wheel,
        Key,
        Text,
    }

    public static void Move(Vector2 position) => Pending.Enqueue(new Entry(Kind.Move, position));

    public static void Down(Vector2 position) => Pending.Enqueue(new Entry(Kind.Down, position));

    public static void Up(Vector2 position) => Pending.Enqueue(new Entry(Kind.Up, position));

    /// <summary>Turns the wheel where the pointer is; positive notches scroll towards the top.</summary>
    public static void Wheel(float notches) => Pending.Enqueue(new Entry(Kind.Wheel, new Vector2(0, notches)));

    public static void Key(Key key) => Pending.Enqueue(new Entry(Kind.Key, Key: key));

    public static void Type(string text) => Pending.Enqueue(new Entry(Kind.Text, Text: text));

    internal static void Dispatch()
    {
        // Must come before the entries: it adds the frame's real time to the pause that Touch.Down
        // compares with the tap interval.
        Touch.BeginFrame();
        // Runs until the queue is empty, so what a handler queues meanwhile is still delivered in
        // this frame.
        while (Pending.TryDequeue(out var entry))
        {
            // Caught per entry, so that a throwing handler costs only its own entry and those
            // behind it still arrive.
            try
            {
                Deliver(entry);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Log.Guard(Touch.EndFrame);
    }

    private static void Deliver(in Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Touch.Move(entry.Value);
                break;
            case Kind.Down:
                Touch.Down(entry.Value);
                break;
            case Kind.Up:
                Touch.Up(entry.Value);
                break;
            case Kind.Wheel:
                // A wheel entry holds no position; it acts where the entries before it left the
                // finger.
                PointerRouter.Wheel(Touch.Finger.Position, entry.Value.Y);
                break;
            case Kind.Key:
                Keyboard.Press(entry.Key);
                break;
            case Kind.Text:
                Keyboard.Type(entry.Text);
                break;
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");
}
