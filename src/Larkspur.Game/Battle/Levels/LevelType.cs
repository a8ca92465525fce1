/*
 * Grades a level's difficulty; Normal, being zero, is the default.
 */
namespace Larkspur.Game.Battle;

public enum LevelType
{
    Normal,
    Easy,
    Hard,
}
