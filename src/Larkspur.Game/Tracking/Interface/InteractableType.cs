/*
 * Classifies a control for reports, where None is sent as an empty text.
 */
namespace Larkspur.Game.Tracking;

public enum InteractableType
{
    Normal = 0,
    RV = 1,
    None = 3,
}
