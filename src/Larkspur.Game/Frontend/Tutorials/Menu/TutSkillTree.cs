namespace Larkspur.Game.Frontend;

/// <summary>Teaches buying a skill, when the Skills page opens.</summary>
public sealed class TutSkillTree : TutorialSequence
{
    protected override string DoneKey => "TutSkillTreeDone";

    protected override bool IsDue => GameManager.CurrentLevel == 4;

    protected override int Cost => SkillTreeManager.GetNextUnlockableSkill()?.price ?? 0;
}
