/*
 * Plays the click sound for the button on its object, if there is one.
 */
namespace Larkspur.Game.Framework;

public sealed class SetButtonSound : Component
{
    protected override void OnCreate()
    {
        if (Get<Button>() is { } button)
        {
            button.Clicking += static () => SoundManager.Play("ButtonClicked");
        }
    }
}
