namespace Larkspur.Game.Units;

/// <summary>The visible part of a unit. Its controller says what happens, and the model turns that into animation and feedback.</summary>
public abstract class IUnitModel : Component
{
    /// <summary>A unit appears at this share of its size and grows, overshooting, to as much as <see cref="GrowsUpTo"/>.</summary>
    public const float AppearsAt = 0.5f;

    /// <summary>The back-out ease of its growth takes it about a twentieth beyond its size before it settles.</summary>
    public const float GrowsUpTo = 1.1f;

    private const float AppearSeconds = 0.25f;
    private const float FadeShare = 0.45f;

    // Gear may take so much off the attack period that nothing is left.
    private const float ShortestPeriod = 0.05f;

    private const int ClipWaitFrames = 40;

    public Animator animator = null!;
    public FeedbackPlayer damageFeedback = null!;
    public SortingGroup group = null!;

    /// <summary>Between the model, which turns round, and the figure, which the animator moves; it grows as the unit appears.</summary>
    public SceneObject stand = null!;

    private Tween? fade;

    public abstract UnitModelType Type { get; }

    protected UnitController controller { get; private set; } = null!;

    public void Init(IUnitModelData data)
    {
        if (!Accepts(data))
        {
            Log.Error("Wrong UnitModelData type");
            return;
        }

        var unit = data.UnitController;
        if (controller == null)
        {
            foreach (var attackBehaviour in animator.Behaviours<AttackAnimBehaviour>())
            {
                attackBehaviour.Init(unit, SetDurationFactorNextFrame);
            }
        }

        controller = unit;
        Rebind();
        stand.LocalScale = Vector3.One * unit.Template.scale * AppearsAt;
        stand.ScaleTo(Vector3.One * unit.Template.scale, AppearSeconds).Eased(Ease.OutBack).RealTime();
        ShowAppearance();
        Dress();
    }

    /// <summary>Back on its feet, in the first pose.</summary>
    public virtual void Rebind()
    {
        ShowModel(true);
        fade?.Kill();
        group.Alpha = 1;
        controller.UR.groundedCircle.Enabled = true;
        animator.Rebind();
        Pause(false);
    }

    public void Pause(bool pause) => animator.Speed = pause ? 0 : 1;

    public void ShowModel(bool state) => Owner.SetActive(state);

    public void SetSprinting(bool sprinting = true) => animator.SetBool(AnimatorParameters.Sprint, sprinting);

    public virtual void UpdateState(UnitState previousState, UnitState state)
    {
        if ((previousState == UnitState.Stun) != (state == UnitState.Stun))
        {
            animator.SetBool(AnimatorParameters.Unstuned, state != UnitState.Stun);
        }

        animator.SetInt(AnimatorParameters.State, (int)state);
        if (state == UnitState.Attack)
        {
            animator.SetTrigger(AnimatorParameters.Attack);
        }
        else if (state == UnitState.Stun)
        {
            animator.SetTrigger(AnimatorParameters.Stuned);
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

    protected abstract bool Accepts(IUnitModelData data);

    /// <summary>Chooses the look for this life.</summary>
    protected virtual void Dress()
    {
    }

    protected virtual void ShowAppearance() => UnitEffects.Puff(controller.Position, controller.Template.Height);

    // The attack state has just been entered, and plays from the next frame on; the factor is set before that frame's step, and
    // makes the animation last exactly one attack period.
    private void SetDurationFactorNextFrame(float attackSpeed) => StartRoutine(FitAttackToPeriod(attackSpeed));

    // A clip of no length has no speed to give; the attack keeps the factor that it had.
    private IEnumerator<Wait> FitAttackToPeriod(float attackSpeed)
    {
        for (var frame = 0; frame < ClipWaitFrames; frame++)
        {
            yield return Wait.Frame;
            if (animator.State.Clip.Length > 0)
            {
                animator.SetFloat(AnimatorParameters.AttackDurationFactor, 1 / animator.State.Clip.Length / MathF.Max(attackSpeed, ShortestPeriod));
                yield break;
            }
        }

        Log.Warning("No valid clip with non-zero length found.");
    }
}
