/*
 * Pits every boss type in turn against the same five allies and pictures its attacks.
 * Boss.AttacksCount is the clock: the classic attack is caught when it reaches 2 and the special
 * when it is back at 0. The units are removed after each boss, so the next one meets a clear
 * field.
 */
namespace Larkspur.Lab;

/// <summary>Each boss's classic and special attack.</summary>
public sealed class BossesShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InBattle(level: 1, options: options);

    public override void Take(Driver game, Album album)
    {
        game.StartEmptyFight();
        foreach (var type in Enum.GetValues<UnitType>().Where(UnitTypes.IsBoss))
        {
            var boss = (UBossController)game.SpawnEnemy(type, -2, 29, level: 5);
            // Cutting the boss's damage helps the few allies stand until the special attack.
            boss.AddModifer(new StatModifier(StatType.AtkDmg, -0.9f, BonusType.Percent));
            game.SpawnAlly(UnitType.Warrior, 1, 25);
            game.SpawnAlly(UnitType.Warrior, -1, 23);
            game.SpawnAlly(UnitType.Archer, -4, 19);
            game.SpawnAlly(UnitType.Archer, 5, 20);

            game.RunUntil(() => boss.AttacksCount == 2);
            game.Run(0.2f);
            album.Save($"{type}-classic");
            game.RunUntil(() => boss.AttacksCount == 0);
            game.Run(0.25f);
            album.Save($"{type}-special");
            if (boss.Stats.UnitSettings.template.projectile is { } projectile)
            {
                // The special picture was already 0.25 seconds in, so a travel time of 1 puts this
                // one 1.2 seconds after the counter's return to 0.
                game.Run(projectile.travelTime - 0.05f);
                album.Save($"{type}-landing");
            }

            UnitsManager.Instance.RemoveAllUnitsEndWave();
            game.Run(2);
        }
    }
}
