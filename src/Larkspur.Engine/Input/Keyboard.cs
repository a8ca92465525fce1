/*
 * Raises its events synchronously while InputQueue dispatches; input that arrives without a
 * listener is dropped.
 */
namespace Larkspur.Engine.Input;

public static class Keyboard
{
    public static event Action<Key>? KeyPressed;

    public static event Action<string>? TextTyped;

    internal static void Press(Key key) => KeyPressed?.Invoke(key);

    internal static void Type(string text) => TextTyped?.Invoke(text);
}
