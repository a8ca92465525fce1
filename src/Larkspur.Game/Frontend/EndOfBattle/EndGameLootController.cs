/*
 * Fills the loot list from pooled tiles: Init draws the loot for the current level and result,
 * returns the previous tiles, spawns one per gear and per blueprint kind, then reports them
 * through Filled.
 */
namespace Larkspur.Game.Frontend;

/// <summary>Draws a battle's loot and lists it.</summary>
public sealed class EndGameLootController : Component
{
    public Rect content = null!;

    /// <summary>The list's frame, shown only when something dropped.</summary>
    public Graphic containerImage = null!;

    /// <summary>The list has been filled with these tiles.</summary>
    public Action<IReadOnlyList<IWidget>>? Filled;

    private readonly List<GearDisplay> gearDisplays = [];
    private readonly List<BlueprintDisplay> blueprintDisplays = [];

    public void Init(bool isWin)
    {
        GameSettings.Instance.lootPoolSettings.GetLevelLoot(GameManager.CurrentLevel, isWin, out var gears, out var blueprints);
        ClearAll();
        foreach (var gear in gears)
        {
            gearDisplays.Add(Pool.Spawn(GearTiles.Gear, content));
            gearDisplays[^1].SetGear(gear);
        }

        foreach (var (kind, count) in blueprints)
        {
            blueprintDisplays.Add(Pool.Spawn(GearTiles.Blueprint, content));
            blueprintDisplays[^1].SetDisplay(kind, count);
        }

        // Counts blueprint kinds, not pieces: no gear and two kinds still show the frame.
        containerImage.Rect.SetActive(gears.Count + blueprints.Count > 0);
        // Raised even when nothing dropped, with an empty list. The list is a new one, so a later
        // ClearAll does not empty it.
        Filled?.Invoke([.. gearDisplays, .. blueprintDisplays]);
    }

    public void ClearAll()
    {
        gearDisplays.ForEach(Pool.Despawn);
        blueprintDisplays.ForEach(Pool.Despawn);
        // Forgetting the tiles keeps a second call from despawning them again.
        gearDisplays.Clear();
        blueprintDisplays.Clear();
    }
}
