/*
 * Turns raylib's mouse and keyboard state into InputQueue calls: the mouse first, then typed
 * characters, then keys. The last pointer position and whether the finger is down carry over
 * between calls, so moves, presses and releases are queued only on a change. MouseButtonWatch.Arm
 * must run before events are polled, as Queue reads its result.
 */
using Raylib_cs;
using SkiaSharp;

namespace Larkspur.Desktop.Windowing;

/// <summary>Hands the mouse and the keyboard to the engine: the left button is the finger.</summary>
internal sealed class WindowInput
{
    private static readonly Vector2 Nowhere = -Screen.Bounds.Size;

    private Vector2 pointer = Nowhere;
    private bool held;

    public void Queue(SKSizeI pixels)
    {
        QueueMouse(pixels);
        QueueKeys();
    }

    private static void QueueKeys()
    {
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            InputQueue.Type(char.ConvertFromUtf32(character));
        }

        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            QueueKey((KeyboardKey)key);
        }

        // The key queue above gives a held key only once, so the repeats that Backspace needs are
        // asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            InputQueue.Key(Key.Backspace);
        }
    }

    private static void QueueKey(KeyboardKey key)
    {
        switch (key)
        {
            case KeyboardKey.Backspace:
                InputQueue.Key(Key.Backspace);
                break;
            case KeyboardKey.Enter or KeyboardKey.KpEnter:
                InputQueue.Key(Key.Enter);
                break;
            case KeyboardKey.Escape:
                InputQueue.Key(Key.Escape);
                break;
        }
    }

    private void QueueMouse(SKSizeI pixels)
    {
        var (wasReleased, isDown) = MouseButtonWatch.Read();
        // Scales window points to pixels: 2560 pixels across 1280 points give 2. Max avoids
        // dividing by a width of 0.
        var pixelsPerPoint = (float)pixels.Width / Math.Max(1, Raylib.GetScreenWidth());
        // While the finger is down its real position counts even outside the window, so a drag
        // goes on; otherwise leaving sends the pointer to Nowhere.
        var isHere = held || isDown || wasReleased || Raylib.IsCursorOnScreen();
        var position = isHere ? FrameRenderer.ToScreen(Raylib.GetMousePosition() * pixelsPerPoint, pixels.Width, pixels.Height) : Nowhere;
        if (position != pointer)
        {
            pointer = position;
            InputQueue.Move(pointer);
        }

        if (!held && (isDown || wasReleased))
        {
            // The release of a click shorter than a frame follows on the next one: the game never sees a finger for no time at all.
            held = true;
            InputQueue.Down(pointer);
        }
        else if (held && !isDown)
        {
            held = false;
            InputQueue.Up(pointer);
        }

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0f)
        {
            InputQueue.Wheel(notches);
        }
    }
}
