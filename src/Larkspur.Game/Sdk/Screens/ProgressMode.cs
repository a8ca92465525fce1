/*
 * Chooses whether QVLoadingScreen fills its bar by completed modules or by time.
 */
namespace Larkspur.Game.Sdk;

public enum ProgressMode
{
    /// <summary>
    /// Also lets the screen close as soon as the core's status is COMPLETED.
    /// </summary>
    LoadWithInit,
    LoadWithTime,
}
