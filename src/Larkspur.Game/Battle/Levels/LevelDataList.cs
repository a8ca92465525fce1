namespace Larkspur.Game.Battle;

public sealed class LevelDataList : IChecked
{
    public List<Level> listLevels = [];

    public Level GetLevelById(int id) => listLevels[id];

    public void Check(DataCheck check)
    {
        check.NotEmpty(listLevels);
        var start = listLevels.FindIndex(level => level.loopPointLevel == LoopPoint.Start);
        var end = listLevels.FindIndex(level => level.loopPointLevel == LoopPoint.End);
        check.That(end < 0 || start <= end, nameof(listLevels), "the loop ends before it starts");
    }
}
