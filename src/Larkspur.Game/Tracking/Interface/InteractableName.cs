/*
 * Names the controls in reports, where the member names appear as text.
 */
namespace Larkspur.Game.Tracking;

public enum InteractableName
{
    Play,
    NoAds,
    Settings,
    Music,
    Back,
    None,
}
