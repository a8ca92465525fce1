namespace Larkspur.Game.Units;

/// <summary>The visible part of a unit. Its controller says what happens, and the model turns that into animation and feedback.</summary>
public abstract class IUnitModel : Component
{
    private const float AppearSeconds = 0.25f;
    private const float FadeShare = 0.45f;

    public Animator animator = null!;
    public FeedbackPlayer damageFeedback = null!;
    public SortingGroup group = null!;

    /// <summary>Between the model, which turns round, and the figure, which the animator moves; it grows as the unit appears.</summary>
    public SceneObject stand = null!;

    private Tween? fade;

    public abstract UnitModelType Type { get; }

    protected UnitController controller { get; private set; } = null!;

    public virtual void Init(UnitController unit)
    {
        if (controller == null)
        {
            foreach (var behaviour in animator.Behaviours<AttackAnimBehaviour>())
            {
                behaviour.Init(unit);
            }
        }

        controller = unit;
        Rebind();
        stand.LocalScale = Vector3.One * unit.Template.scale / 2;
        stand.ScaleTo(Vector3.One * unit.Template.scale, AppearSeconds).Eased(Ease.OutBack).RealTime();
        ShowAppearance();
    }

    /// <summary>Back on its feet, in the first pose.</summary>
    public void Rebind()
    {
        fade?.Kill();
        group.Alpha = 1;
        controller.UR.groundedCircle.Enabled = true;
        animator.Rebind();
        Pause(false);
    }

    public void Pause(bool pause) => animator.Speed = pause ? 0 : 1;

    public virtual void UpdateState(UnitState state)
    {
        animator.SetInt(AnimatorParameters.State, (int)state);
        if (state == UnitState.Attack)
        {
            animator.SetTrigger(AnimatorParameters.Attack);
        }
    }

    public abstract void TakeHit(float value, bool isCrit);

    public void Death()
    {
        var template = controller.Template;
        animator.SetBool(AnimatorParameters.IsDead, true);
        controller.UR.groundedCircle.Enabled = false;
        fade = Tweens.Of(group, static it => it.Alpha, static (it, alpha) => it.Alpha = alpha, 0, template.secondsToDisappear * FadeShare)
            .Delayed(template.secondsToDisappear * (1 - FadeShare))
            .RealTime();
        SoundManager.Play(template.deathSound ?? (controller.PC ? "AllyDeath" : "EnemyDeath"));
        UnitEffects.Death(controller.Position, template.Height, template.color, isGrand: controller is SpecialAttacker);
    }

    protected virtual void ShowAppearance() => UnitEffects.Puff(controller.Position, controller.Template.Height);
}
