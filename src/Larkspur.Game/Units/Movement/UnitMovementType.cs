/*
 * Tells the kinds of movement apart; each reports its own through Type.
 */
namespace Larkspur.Game.Units;

public enum UnitMovementType
{
    NavMeshMovement = 0,
    BasicMovement = 1,
}
