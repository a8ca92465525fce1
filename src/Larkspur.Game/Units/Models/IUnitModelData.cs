namespace Larkspur.Game.Units;

/// <summary>What a model is handed at each spawn. Each kind of model takes only its own kind of data.</summary>
public interface IUnitModelData
{
    UnitController UnitController { get; }
}
