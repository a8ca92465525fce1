/*
 * Edits a string through keyboard and touch events that it subscribes to only while focused.
 * SetFocus is the single place where focus and subscriptions change, and Refresh redraws the label
 * and placeholder after a change of either focus or text.
 */
namespace Larkspur.Engine.UI;

/// <summary>A single line that takes the keyboard from a tap on it until Enter, Escape or a touch elsewhere.</summary>
public sealed class TextField : Control
{
    public event Action<string>? Submitted;

    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Text? Placeholder { get; set; }

    public int MaxLength { get; set; } = 24;

    public bool IsFocused { get; private set; }

    /// <summary>
    /// The initial empty string goes straight to the backing field, so Refresh does not run before
    /// Label is set.
    /// </summary>
    public string Value
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    protected internal override void OnClick(Vector2 position) => SetFocus(true);

    protected override void OnDeactivate() => SetFocus(false);

    private void SetFocus(bool focused)
    {
        // Without this, tapping a focused field would subscribe again and each typed character
        // would arrive twice.
        if (focused == IsFocused)
        {
            return;
        }

        IsFocused = focused;
        if (focused)
        {
            Keyboard.TextTyped += OnText;
            Keyboard.KeyPressed += OnKey;
            Touch.FingerDown += OnFingerDown;
        }
        else
        {
            Keyboard.TextTyped -= OnText;
            Keyboard.KeyPressed -= OnKey;
            Touch.FingerDown -= OnFingerDown;
        }

        Refresh();
    }

    private void OnFingerDown(Finger finger) => SetFocus(Rect.Contains(finger.Position));

    private void OnText(string text)
    {
        // Text that does not fit is refused whole: at 22 of 24, a three-character piece adds
        // nothing.
        if (Value.Length + text.Length <= MaxLength)
        {
            Value += text;
        }
    }

    private void OnKey(Key key)
    {
        if (key != Key.Backspace)
        {
            SetFocus(false);
        }
        else if (Value.Length > 0)
        {
            // A character stored as a surrogate pair loses both halves, since half a pair is not
            // valid text.
            Value = Value[..^(char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
        }

        // Focus has already gone, so handlers of Submitted see the field at rest.
        if (key == Key.Enter)
        {
            Submitted?.Invoke(Value);
        }
    }

    private void Refresh()
    {
        Label.Value = IsFocused ? Value + "|" : Value;
        Placeholder?.Rect.SetActive(!IsFocused && Value.Length == 0);
    }
}
