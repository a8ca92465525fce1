/*
 * Pictures the special attack of every hero in the game's settings, one battle per hero. Each
 * round of the loop places a hero, starts a fight against weakened zombies, waits for the sound of
 * the special and saves shortly after. It then stops the battle and returns to the build phase,
 * which the next hero needs.
 */
namespace Larkspur.Lab;

public sealed class HeroSpecialsShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InBattle(level: 1, options: options);

    public override void Take(Driver game, Album album)
    {
        foreach (var setting in GameSettings.Instance.listUnitsSettings.OfType<HeroSetting>())
        {
            var hero = game.PlaceHero(setting.type, new Vector2Int(3, 6));
            game.StartEmptyFight();
            for (var i = 0; i < 7; i++)
            {
                // Seven enemies span x from -5.4 to 5.4, alternating between ZombieWarrior and the
                // enum value after it; even ones stand at y = 27 and odd ones at 29.
                var enemy = game.SpawnEnemy(UnitType.ZombieWarrior + i % 2, (i - 3) * 1.8f, 27 + i % 2 * 2, level: 25);
                enemy.AddModifer(new StatModifier(StatType.AtkDmg, -0.9f, BonusType.Percent));
            }

            game.SpawnAlly(UnitType.Warrior, -3, 23);
            game.SpawnAlly(UnitType.Warrior, 3, 23);
            game.Run(hero is UheroPaladin ? 3.5f : 0);
            // Sounds from earlier are forgotten first, or an old special would end the wait at
            // once.
            game.SoundsPlayed.Clear();
            // Drops the two-character prefix of the type's name, so H_ElfArcher waits for
            // "ElfArcherSpecial". A hero whose sound is named otherwise would never meet this
            // condition.
            game.RunUntil(() => game.SoundsPlayed.Contains($"{setting.type}"[2..] + "Special"));
            game.Run(hero is RangedHero ? 0.36f : 0.18f);
            album.Save($"{setting.type}");

            GameSceneManager.Instance.StopBattle();
            game.RunUntil(() => Driver.Phase == PhaseState.Build);
            game.Run(3);
            // Puts the round back so that every hero fights from the same one.
            RoundManager.Instance.ActualRoundIndex = 0;
        }
    }
}
