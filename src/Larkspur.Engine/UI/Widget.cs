namespace Larkspur.Engine.UI;

/// <summary>A component that lives on a <see cref="UI.Rect"/>.</summary>
public abstract class Widget : Component, IWidget
{
    public Rect Rect => (Rect)Owner;
}
