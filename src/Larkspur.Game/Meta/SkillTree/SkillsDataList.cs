namespace Larkspur.Game.Meta;

/// <summary>The kinds of bonus that the entries of the skill tree refer to.</summary>
public sealed class SkillsDataList : IChecked
{
    public List<SkillData> skillDataList = [];

    public void Check(DataCheck check) => check.Unique(skillDataList, skill => skill.skillType);
}
