namespace Larkspur.Engine.UI;

public class Button : Control
{
    /// <summary>Raised before <see cref="Clicked"/>, for the button's own feedback.</summary>
    public event Action? Clicking;

    public event Action? Clicked;

    /// <summary>Clicks the button from code, whatever covers it and whether or not it is interactable.</summary>
    public void Press()
    {
        Clicking?.Invoke();
        Clicked?.Invoke();
    }

    protected internal override void OnClick(Vector2 position) => Press();
}
