/*
 * Hands UnitNavmeshMovement its controller; Init logs an error for other data.
 */
namespace Larkspur.Game.Units;

public sealed record UnitNavMeshMovementData(UnitController UnitController) : IUnitMovementData;
