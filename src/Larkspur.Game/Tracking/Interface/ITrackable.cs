/*
 * Lets a screen become the current one, set up its own events and report suggested controls.
 */
namespace Larkspur.Game.Tracking;

public interface ITrackable
{
    void SetCurrentScreen();

    void InitCustomEvents();

    void SendSuggestedElementsEvent(List<InteractableElement> elements);
}
