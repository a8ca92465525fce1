namespace Larkspur.Game.Frontend;

/// <summary>A bubble that holds a picture.</summary>
public sealed class BubbleSpriteController : Component
{
    public Image icon = null!;

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;
}
