namespace Larkspur.Game.Battle;

public interface IMergeable
{
    /// <summary>The building that this one would merge into if it were dropped on that cell.</summary>
    BuildingController? IsMergeable(Vector2Int pos);
}
