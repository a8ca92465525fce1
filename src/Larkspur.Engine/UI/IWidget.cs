namespace Larkspur.Engine.UI;

/// <summary>Anything that has a place in the interface: a rect, or a component on one.</summary>
public interface IWidget
{
    Rect Rect { get; }
}
