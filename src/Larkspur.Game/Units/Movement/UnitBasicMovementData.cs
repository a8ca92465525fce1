/*
 * Hands UnitBasicMovement its controller; Init logs an error for other data.
 */
namespace Larkspur.Game.Units;

public sealed record UnitBasicMovementData(UnitController UnitController) : IUnitMovementData;
