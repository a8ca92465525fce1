namespace Larkspur.Engine.UI;

public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Clicks the button from code, whatever covers it and whether or not it is interactable.</summary>
    public void Press() => Clicked?.Invoke();

    public void RemoveListeners() => Clicked = null;

    protected internal override void OnClick(Vector2 position) => Press();
}
