/*
 * Hands a UnitModel3D its controller; the model's Accepts tests for this type.
 */
namespace Larkspur.Game.Units;

public sealed record UnitModelData3D(UnitController UnitController) : IUnitModelData;
