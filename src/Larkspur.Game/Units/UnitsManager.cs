using System.Runtime.InteropServices;

namespace Larkspur.Game.Units;

/// <summary>Spawns the battle's units, keeps the living ones by side and answers who is where. "pc" means the player's side.</summary>
public sealed class UnitsManager : SingletonMono<UnitsManager>
{
    /// <summary>Where pooled units wait, out of reach of every query.</summary>
    public static readonly Vector3 ParkingPosition = new(1212);

    private const int RowWidth = 8;
    private const float RowSpacing = 3;
    private const int SpawnsPerFrame = 10;

    public UHeroController? playerHero;

    private readonly List<UnitController> playerUnits = [];
    private readonly List<UnitController> enemyUnits = [];
    private readonly UnitGrid playerGrid = new();
    private readonly UnitGrid enemyGrid = new();

    /// <summary>The kind, the level and whether the unit is the player's.</summary>
    public static event Action<UnitType, int, bool>? UnitSpawned;

    /// <summary>In order of spawn. The list is live: copy it before hitting its members.</summary>
    public IReadOnlyList<UnitController> PlayerUnits => playerUnits;

    /// <inheritdoc cref="PlayerUnits"/>
    public IReadOnlyList<UnitController> EnemyUnits => enemyUnits;

    /// <param name="distanceLimit">Along the ground; a negative limit takes every registered unit.</param>
    public static UnitController? GetClosestUnit(Vector3 referencePos, bool pc, float distanceLimit = -1) =>
        Pick(closest: true, referencePos, pc, distanceLimit);

    /// <inheritdoc cref="GetClosestUnit"/>
    public static UnitController? GetFarthestUnit(Vector3 referencePos, bool pc, float distanceLimit = -1) =>
        Pick(closest: false, referencePos, pc, distanceLimit);

    /// <inheritdoc cref="GetClosestUnit"/>
    public static List<UnitController> GetClosestUnits(Vector3 referencePos, int amount, bool pc, float distanceLimit = -1) =>
        GetClosestOrFarthestUNits(closest: true, referencePos, amount, pc, distanceLimit);

    /// <inheritdoc cref="GetClosestUnit"/>
    public static List<UnitController> GetFarthestUnits(Vector3 referencePos, int amount, bool pc, float distanceLimit = -1) =>
        GetClosestOrFarthestUNits(closest: false, referencePos, amount, pc, distanceLimit);

    private static UnitSetting? SettingOf(UnitType type, bool playerControlled) =>
        playerControlled ? GameSettings.Instance.GetUnitSetting(type) : GameSettings.Instance.GetEnemyUnitSetting(type);

    /// <summary>Rows of up to eight, filled from the middle outward and growing up the screen.</summary>
    public static Vector3 GetLinedSpawnPosition(int index, int quantity, Vector3 initialSpawnPos)
    {
        var (row, column) = Math.DivRem(index, Math.Min(quantity, RowWidth));
        var steps = column % 2 == 1 ? (column + 1) / 2 : -column / 2;
        return initialSpawnPos + new Vector3(steps, 0, row) * RowSpacing;
    }

    /// <summary>
    /// Has what these kinds show in their first frames made on other threads, before the first frame that shows them: their
    /// figures at every size they grow through, the ring under them, the puff they come in, their shots and their bars, and
    /// what their blows, the hits they take and their fall show later in the fight.
    /// </summary>
    public static void PrepareLooks(IEnumerable<UnitType> kinds, bool playerControlled)
    {
        foreach (var type in kinds.Distinct())
        {
            if (SettingOf(type, playerControlled) is { template: { } template } setting)
            {
                // From its size as it appears to the most that it grows to, or that its clips stretch it to as it strikes or falls.
                var skin = template.skins[UnitModel2D.SkinOf(type, playerControlled, template.skins.Count)];
                var largest = MathF.Max(IUnitModel.GrowsUpTo, UnitAnimations.MostStretch(template.motion, isHeavy: type.IsBoss()));
                foreach (var part in skin.Parts.Count > 0 ? skin.Parts : [skin])
                {
                    SpritePreloader.RequestInWorld(
                        part,
                        template.scale,
                        template.scale * IUnitModel.AppearsAt,
                        template.scale * largest,
                        flashes: true);
                }

                var circle = Sprites.Get(UnitView.Circle);
                SpritePreloader.RequestInWorld(circle, UnitView.CircleWidth(type) / circle.WorldSize.X, UnitReference.CircleColor(playerControlled));

                if (template.projectile is { } shot)
                {
                    SpritePreloader.RequestInWorld(shot.sprite, shot.scale);
                }

                UnitHUDController.Prepare(type, playerControlled);
                UnitEffects.PrepareComing(template.Height);
                UnitEffects.ForeseeFight(setting, playerControlled);
            }
        }
    }

    public UnitController SpawnUnit(UnitType type, int level, Vector3 pos, bool playerControlled)
    {
        var setting = SettingOf(type, playerControlled);
        if (setting == null)
        {
            throw new ArgumentException($"{type} is not among the {(playerControlled ? "player's" : "enemy")} units.");
        }

        var unit = Pool.Spawn(setting.template.For(type), Owner, pos, Quaternion.Identity);
        unit.Owner.LocalScale = Vector3.One;
        Enlist(unit, playerControlled);
        if (playerControlled)
        {
            SoundManager.Play("UnitSpawn");
        }

        GetUnitData(unit, out var modelData, out var movementData);
        unit.Init(setting, level, playerControlled, modelData, movementData);
        UnitSpawned?.Invoke(type, level, playerControlled);
        return unit;
    }

    /// <summary>A routine for the caller to start. It spawns ten units a frame, so that a large wave causes no stall.</summary>
    public IEnumerator<Wait> SpawnUnitsBatch(
        UnitType type,
        Vector3 initialSpawnPos,
        int level,
        bool playerControlled,
        int quantity,
        Action<List<UnitController>>? callback = null)
    {
        var spawned = new List<UnitController>();
        for (var i = 0; i < quantity; i++)
        {
            spawned.Add(SpawnUnit(type, level, GetLinedSpawnPosition(i, quantity, initialSpawnPos), playerControlled));
            if (i % SpawnsPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }

        callback?.Invoke(spawned);
    }

    /// <summary>In order of spawn.</summary>
    public List<UnitController> GetUnitsInShape(IShape shape, bool playerControlled)
    {
        var inside = new List<UnitController>();
        if (shape is CircleShape circle)
        {
            GetUnitsInCircle(circle, playerControlled, inside);
            return inside;
        }

        foreach (var unit in Side(playerControlled))
        {
            if (shape.Contains(unit.Position))
            {
                inside.Add(unit);
            }
        }

        return inside;
    }

    /// <summary>Fills the list with the units of a side that stand in the circle, in order of spawn.</summary>
    /// <remarks>Blasts go off all over a crowd, and auras ask in every frame: each looks only at the units around it.</remarks>
    public void GetUnitsInCircle(CircleShape circle, bool playerControlled, List<UnitController> inside)
    {
        inside.Clear();
        (playerControlled ? playerGrid : enemyGrid).Within(circle, inside);
    }

    /// <summary>Raises the given stat, whichever it is, of a kind of the player's units for the rest of the battle.</summary>
    public void AddPercentDamageToUnitType(int value, StatType statType, UnitType unitType) =>
        GameSettings.Instance.GetUnitSetting(unitType)?.UpgradeStatByPercent(value, statType);

    /// <inheritdoc cref="AddPercentDamageToUnitType"/>
    public void AddPercentHealthToUnitType(int value, StatType statType, UnitType unitType) =>
        AddPercentDamageToUnitType(value, statType, unitType);

    /// <inheritdoc cref="AddPercentDamageToUnitType"/>
    public void AddPercentRangeToUnitType(int value, StatType statType, UnitType unitType) =>
        AddPercentDamageToUnitType(value, statType, unitType);

    public void AddUnit(UnitController unit)
    {
        if (!Side(unit.PC).Contains(unit))
        {
            Enlist(unit, unit.PC);
        }
    }

    /// <summary>Takes a unit off its side; one that is on neither, say already fallen, is passed by.</summary>
    public void RemoveUnit(UnitController unit)
    {
        if (unit.Grid is not { } grid)
        {
            return;
        }

        // A side is in the order of its grid's filing.
        (grid == playerGrid ? playerUnits : enemyUnits).RemoveInOrder(unit, static unit => unit.GridOrder);
        grid.Remove(unit);
    }

    /// <summary>Everyone but the hero leaves. Nobody dies of it, so there is no experience and no graveyard wakes.</summary>
    public void RemoveAllUnitsEndWave()
    {
        foreach (var unit in (UnitController[])[.. enemyUnits, .. playerUnits])
        {
            if (unit is not UHeroController)
            {
                unit.LeaveField();
            }
        }
    }

    internal List<UnitController> Side(bool pc) => pc ? playerUnits : enemyUnits;

    // The grid files in the order of the list, which decides between equals.
    private void Enlist(UnitController unit, bool pc)
    {
        Side(pc).Add(unit);
        (pc ? playerGrid : enemyGrid).Add(unit);
    }

    protected override void OnActivate() => GameSceneManager.OnFightPhaseEnd += RemoveAllUnitsEndWave;

    protected override void OnDeactivate() => GameSceneManager.OnFightPhaseEnd -= RemoveAllUnitsEndWave;

    // The settings outlive the battle, and the menu must not show its perks.
    protected override void OnDestroy() => GameSettings.Alive?.listUnitsSettings.ForEach(setting => setting.Initialize());

    private static void GetUnitData(UnitController newUnit, out IUnitModelData modelData, out IUnitMovementData movementData)
    {
        modelData = newUnit.ModelType == UnitModelType.Model2D ? new UnitModelData2D(newUnit) : new UnitModelData3D(newUnit);
        movementData = newUnit.MovementType == UnitMovementType.BasicMovement
            ? new UnitBasicMovementData(newUnit)
            : new UnitNavMeshMovementData(newUnit);
    }

    private static UnitController? Pick(bool closest, Vector3 from, bool pc, float limit)
    {
        if (closest)
        {
            return (pc ? Instance.playerGrid : Instance.enemyGrid).Nearest(from, limit);
        }

        UnitController? best = null;
        var bestRank = float.PositiveInfinity;
        var (spot, sign, reach) = (from.XZ(), closest ? 1 : -1, limit >= 0 ? limit * limit : float.PositiveInfinity);
        foreach (var unit in CollectionsMarshal.AsSpan(Instance.Side(pc)))
        {
            // Most are ruled out by their distance alone.
            var squared = Vector2.DistanceSquared(unit.GroundPosition, spot);
            if (squared <= reach && sign * squared < bestRank && Rank(unit, closest, from, limit) is var rank && rank < bestRank)
            {
                (best, bestRank) = (unit, rank);
            }
        }

        return best;
    }

    private static List<UnitController> GetClosestOrFarthestUNits(bool closest, Vector3 from, int amount, bool pc, float limit)
    {
        var best = new List<UnitController>();
        foreach (var unit in Instance.Side(pc))
        {
            var rank = Rank(unit, closest, from, limit);
            var place = best.Count;
            while (place > 0 && rank < Rank(best[place - 1], closest, from, limit))
            {
                place--;
            }

            if (place < amount && float.IsFinite(rank))
            {
                best.Insert(place, unit);
                if (best.Count > amount)
                {
                    best.RemoveAt(amount);
                }
            }
        }

        return best;
    }

    // Lower is better; infinite for a unit that is out of the question.
    private static float Rank(UnitController unit, bool closest, Vector3 from, float limit)
    {
        var squared = Vector2.DistanceSquared(unit.GroundPosition, from.XZ());
        return limit >= 0 && (squared > limit * limit || !unit.IsValid()) ? float.PositiveInfinity : closest ? squared : -squared;
    }
}
