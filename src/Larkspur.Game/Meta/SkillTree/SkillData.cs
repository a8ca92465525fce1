/*
 * Pairs a skill type with its icon and derives its name from the type.
 */
namespace Larkspur.Game.Meta;

public sealed class SkillData
{
    public required SkillType skillType;
    public Sprite skillIcon = null!;

    /// <summary>
    /// Renaming a SkillType member changes this key.
    /// </summary>
    public string Name => Texts.Get($"#Skill{skillType}#", capitalizeFirstLetterOfEachWord: true);
}
