namespace Larkspur.Game.Sdk;

/// <summary>Anchors its rect, once, to the part of the screen that nothing cuts off.</summary>
public sealed class SafeArea : Component
{
    protected override void OnCreate()
    {
        if (Owner is Rect rect)
        {
            rect.AnchorMin = Screen.SafeArea.Min / Screen.Bounds.Size;
            rect.AnchorMax = Screen.SafeArea.Max / Screen.Bounds.Size;
        }
    }
}
