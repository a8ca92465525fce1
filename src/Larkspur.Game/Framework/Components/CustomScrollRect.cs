namespace Larkspur.Game.Framework;

/// <summary>A scroll view whose content can be moved under the finger, as an endless list needs when it adds entries.</summary>
public sealed class CustomScrollRect : ScrollView
{
    public void ShiftContentWhileDragging(Vector2 position)
    {
        if (IsRunning)
        {
            Content.AnchoredPosition = position;
            RebaseDrag();
        }
    }
}
