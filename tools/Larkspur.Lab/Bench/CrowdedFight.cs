using System.Collections.Immutable;

namespace Larkspur.Lab;

/// <summary>A fight on a full board that never thins out: whoever falls is replaced, and the buildings are mended.</summary>
public sealed class CrowdedFight : Component
{
    public const float SecondsToJoinBattle = 8;

    private const int BuildingLevel = 3;
    private const int AllyLevel = 8;
    private const int EnemyLevel = 14;
    private const int ReinforcementsInAFrame = 10;

    private static readonly ImmutableArray<UnitType> Allies =
        [UnitType.Warrior, UnitType.Horseman, UnitType.AllySkeleton, UnitType.Archer, UnitType.AllyMage];

    private readonly List<UnitType> enemies = [];

    private int unitsOnASide;
    private int sent;

    /// <summary>Runs until both sides are at blows.</summary>
    public static Driver Start(int units)
    {
        var game = Prepare();
        Begin(game, units);
        game.Run(SecondsToJoinBattle);
        return game;
    }

    /// <summary>The build phase, with the board filled.</summary>
    public static Driver Prepare()
    {
        var game = Driver.InBattle(level: 12);

        // A perk choice would stop the clock.
        GameSettings.Instance.generalData.xpRequiredToLevelUp = int.MaxValue / 2;
        game.ClearBlockers();
        FillBoard(game);
        return game;
    }

    /// <summary>Every kind of enemy, bosses last.</summary>
    public IReadOnlyList<UnitType> Kinds { get; } =
        [.. GameSettings.Instance.listEnemyUnitsSettings.Select(setting => setting.type).OrderBy(type => type.IsBoss())];

    /// <param name="game">In the build phase.</param>
    /// <param name="units">On both sides together.</param>
    /// <param name="kinds">How many of the kinds of enemy come from the start; the others come with <see cref="Send"/>.</param>
    public static CrowdedFight Begin(Driver game, int units, int? kinds = null)
    {
        game.StartEmptyFight();
        var crowd = GameSceneManager.Instance.Owner.Add(new CrowdedFight { unitsOnASide = units / 2 });
        crowd.enemies.AddRange(crowd.Kinds.Where(type => !type.IsBoss()).Take(kinds ?? int.MaxValue));

        // As the build phase does for the enemies of the coming wave.
        UnitsManager.PrepareLooks(crowd.Kinds, playerControlled: false);
        return crowd;
    }

    /// <summary>Brings a kind of enemy at once: a boss alone, others in a band that is reinforced from then on.</summary>
    public void Send(UnitType kind)
    {
        var band = kind.IsBoss() ? 1 : ReinforcementsInAFrame;
        for (var i = 0; i < band; i++)
        {
            UnitsManager.Instance.SpawnUnit(kind, EnemyLevel, Somewhere(32, 42), playerControlled: false);
        }

        if (!kind.IsBoss())
        {
            enemies.Add(kind);
        }
    }

    protected override void OnFrame()
    {
        var units = UnitsManager.Instance;
        for (var i = 0; i < ReinforcementsInAFrame && units.PlayerUnits.Count < unitsOnASide; i++)
        {
            units.SpawnUnit(Allies[sent++ % Allies.Length], AllyLevel, Somewhere(14, 26), playerControlled: true);
        }

        for (var i = 0; i < ReinforcementsInAFrame && units.EnemyUnits.Count < unitsOnASide; i++)
        {
            units.SpawnUnit(enemies[sent++ % enemies.Count], EnemyLevel, Somewhere(32, 42), playerControlled: false);
        }

        foreach (var building in BuildingsManager.Buildings)
        {
            if (building.healthBar.CurrentHealth < building.healthBar.MaxHealth / 2f)
            {
                building.RepairBuilding();
            }
        }
    }

    private static Vector3 Somewhere(float fromZ, float toZ) =>
        new(Rng.Range(BattleLayout.Board.X, BattleLayout.Board.Right), 0, Rng.Range(fromZ, toZ));

    /// <summary>Places every kind in turn until none fits any more.</summary>
    private static void FillBoard(Driver game)
    {
        var kinds = new Queue<BuildingType>(Enum.GetValues<BuildingType>().Except([BuildingType.HomeBuilding, BuildingType.HeroBuilding]));
        while (kinds.TryDequeue(out var kind))
        {
            var sample = BuildingsManager.Instance.SpawnBuilding(kind)!;
            var cells = GridManager.Instance.Cells.Select(cell => cell.pos).Where(cell => Fits(sample, cell)).ToList();
            BuildingsManager.Instance.RemoveBuilding(sample);
            if (cells.Count > 0)
            {
                game.Place(kind, BuildingLevel, cells[0]);
                kinds.Enqueue(kind);
            }
        }
    }

    private static bool Fits(BuildingController building, Vector2Int anchor) =>
        building.GetPlacementPreview(anchor).Count(cell => cell.LinkedTile == null) == building.tiles.Count;
}
