/*
 * Holds the levels in playing order and checks the rules that span several of them, such as the
 * loop marks and the waves the tutorials need.
 */
namespace Larkspur.Game.Battle;

public sealed class LevelDataList : IChecked
{
    public List<Level> listLevels = [];

    /// <summary>
    /// Here id is the place in the list, counted from 0.
    /// </summary>
    public Level GetLevelById(int id) => listLevels[id];

    public void Check(DataCheck check)
    {
        check.NotEmpty(listLevels);
        var start = listLevels.FindIndex(level => level.loopPointLevel == LoopPoint.Start);
        var end = listLevels.FindIndex(level => level.loopPointLevel == LoopPoint.End);
        // A missing mark gives -1, so this fails only when both marks exist in the wrong order.
        check.That(end < 0 || start <= end, nameof(listLevels), "the loop ends before it starts");
        check.That(HasWave(1, waveIndex: 1), nameof(listLevels), "level 1 needs a second wave, before which the reroll is taught");
        check.That(
            HasWave(InGameHeroTutorialManager.Level, InGameHeroTutorialManager.WaveIndex),
            nameof(listLevels),
            $"level {InGameHeroTutorialManager.Level} ends before the wave in which the hero is taught");

        bool HasWave(int level, int waveIndex) => level > listLevels.Count || listLevels[level - 1].rounds.Count > waveIndex;
    }
}
