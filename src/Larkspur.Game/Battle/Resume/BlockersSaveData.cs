/*
 * Holds the blockers' grid cells within a battle snapshot.
 */
namespace Larkspur.Game.Battle;

public sealed class BlockersSaveData
{
    public List<SavedCell> posList = [];
}
