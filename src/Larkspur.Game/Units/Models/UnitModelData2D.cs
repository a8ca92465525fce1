/*
 * Hands a UnitModel2D its controller; the model's Accepts tests for this type.
 */
namespace Larkspur.Game.Units;

public sealed record UnitModelData2D(UnitController UnitController) : IUnitModelData;
