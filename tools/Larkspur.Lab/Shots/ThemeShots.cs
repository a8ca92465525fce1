/*
 * Jumps to the first level of each chapter in turn, lets a bot build and start the fight, and
 * takes a picture two seconds in.
 */
namespace Larkspur.Lab;

/// <summary>The first level of each theme, as its first wave arrives.</summary>
public sealed class ThemeShots : ShotSet
{
    public override Driver Start(DriverOptions options) => Driver.InMenu(options: options);

    public override void Take(Driver game, Album album)
    {
        for (var chapter = 0; chapter < GameSettings.Instance.environmentDataList.environmentSettings.Count; chapter++)
        {
            // Levels count from 1: chapter 0 starts at level 1, chapter 1 at CHAPTER_SIZE + 1.
            SaveUtils.CurrentLevel = (chapter * SagaMapChapterDisplay.CHAPTER_SIZE) + 1;
            game.Enter(GameState.Game);
            var bot = new Bot(game);
            bot.Build();
            bot.StartFight();
            game.Run(2);
            album.Save($"{chapter + 1}");
        }
    }
}
