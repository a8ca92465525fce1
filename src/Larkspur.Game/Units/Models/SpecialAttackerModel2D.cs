namespace Larkspur.Game.Units;

/// <summary>The model of a hero or a boss, which has a second attack animation and a sound for each of the two.</summary>
public abstract class SpecialAttackerModel2D : UnitModel2D
{
    public override void UpdateState(UnitState previousState, UnitState state)
    {
        if (state == UnitState.Attack)
        {
            animator.SetBool(AnimatorParameters.SpecialAttack, ((SpecialAttacker)controller).SpecialAttackReady);
        }

        base.UpdateState(previousState, state);
    }

    public void TriggerAttackFX(bool specialAttack)
    {
        if ((specialAttack ? controller.Template.specialSound : controller.Template.attackSound) is { } sound)
        {
            SoundManager.Play(sound);
        }
    }
}
