/*
 * Fills a battlefield with 36 allies and 36 enemies, photographs them advancing and clashing, then
 * puts debuffs on the enemies and takes a last picture. The fight is started empty so that the
 * units come from the loop here.
 */
namespace Larkspur.Lab;

/// <summary>A crowded fight, and the marks that buffs leave.</summary>
public sealed class UnitsShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InBattle(level: 1, options: options);

    public override void Take(Driver game, Album album)
    {
        game.Place(BuildingType.SmallTurretBuilding, 2, new Vector2Int(1, 5));
        game.Place(BuildingType.MediumTurretBuilding, 1, new Vector2Int(4, 4));
        game.StartEmptyFight();
        UnitType[] allies = [UnitType.Warrior, UnitType.Horseman, UnitType.AllySkeleton, UnitType.Archer, UnitType.AllyMage];
        // Bosses are left out; the remaining types are repeated in turn until all 36 places are
        // filled.
        var enemies = GameSettings.Instance.listEnemyUnitsSettings.Select(setting => setting.type).Where(type => !type.IsBoss()).ToList();
        for (var i = 0; i < 36; i++)
        {
            // Eight columns centred on zero, from -3.5 * 2.6 = -9.1 to 9.1. The integer division i
            // / 8 gives the row, 0 to 4, so allies stand from 20 down to 10 and enemies from 32 up
            // to 42, with four units in the last row.
            var x = (i % 8 - 3.5f) * 2.6f;
            game.SpawnAlly(allies[i % allies.Length], x, 20 - i / 8 * 2.5f, level: 8);
            game.SpawnEnemy(enemies[i % enemies.Count], x, 32 + i / 8 * 2.5f, level: 8);
        }

        game.Run(1);
        album.Save("advance");
        game.Run(2.6f);
        album.Save("crowd");

        foreach (var (i, enemy) in UnitsManager.Instance.EnemyUnits.Index())
        {
            Mark(enemy, i % 4);
        }

        game.Run(1.3f);
        album.Save("debuffs");
    }

    private static void Mark(UnitController enemy, int kind)
    {
        // Kind 3 has no case, so every fourth enemy stays unmarked beside the three debuffs.
        switch (kind)
        {
            case 0:
                enemy.SlowUnitForTime(0, 5);
                break;
            case 1:
                enemy.ApplyOilCauldronDebuff(1, 5);
                break;
            case 2:
                enemy.ApplyGlueDebuff();
                break;
        }
    }
}
