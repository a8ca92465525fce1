/*
 * Separates battle screens from the rest in reports, which carry the member names as text.
 */
namespace Larkspur.Game.Tracking;

public enum GameMode
{
    Home,
    Gameplay,
}
