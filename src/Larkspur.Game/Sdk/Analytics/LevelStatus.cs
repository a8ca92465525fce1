/*
 * Tells whether a progression event marks a start, completion or failure.
 */
namespace Larkspur.Game.Sdk;

public enum LevelStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}
