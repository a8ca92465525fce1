namespace Larkspur.Engine.UI;

/// <summary>A widget that answers the finger anywhere in its rect. All positions are screen positions.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether this control and every canvas group above it are interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (var rect = Rect; rect is not null; rect = rect.Parent as Rect)
            {
                if (rect.Running<CanvasGroup>() is { Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && Enabled && Rect.IsActive;
        }
    }

    public bool IsHovered => PointerRouter.Hovered == this;

    public bool IsPressed => PointerRouter.Pressed == this && IsHovered;

    /// <summary>Whether a drag that has set out in this direction belongs to this control rather than to one above it.</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    protected internal virtual void OnPress(Vector2 position)
    {
    }

    protected internal virtual void OnClick(Vector2 position)
    {
    }

    protected internal virtual void OnDragStart(Vector2 position)
    {
    }

    protected internal virtual void OnDrag(Vector2 position)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    /// <summary>Returns whether the control used the turn of the wheel.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
