namespace Larkspur.Game.Meta;

public sealed class SkillTreeEntry : IChecked
{
    /// <summary>The number on the frame in the first pass of the track.</summary>
    public int level;

    public SkillData skillData = null!;

    /// <summary>A fraction: 0.05 adds 5 %.</summary>
    public float percentValue;

    /// <summary>In coins.</summary>
    public int price;

    public int minLevel;
    public bool isMajorUpgrade;
    public LoopPoint loopPoint;

    public void Check(DataCheck check)
    {
        check.Positive(percentValue);
        check.Positive(price);
    }
}
