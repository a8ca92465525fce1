namespace Larkspur.Game.Units;

/// <summary>What a movement is handed at each spawn. Each kind of movement takes only its own kind of data.</summary>
public interface IUnitMovementData
{
    UnitController UnitController { get; }
}
