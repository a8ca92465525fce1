/*
 * Tells the kinds of model apart; each reports its own through Type.
 */
namespace Larkspur.Game.Units;

public enum UnitModelType
{
    Model3D = 0,
    Model2D = 1,
}
