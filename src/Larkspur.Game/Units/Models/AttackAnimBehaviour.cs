namespace Larkspur.Game.Units;

/// <summary>
/// Sets the rhythm of every attack: the animation lasts one attack period, hits halfway, and ends in a look for a target.
/// </summary>
public sealed class AttackAnimBehaviour : StateBehaviour
{
    public const float AttackEventPos = 0.5f;

    // Gear may take so much off the period that nothing is left.
    private const float ShortestPeriod = 0.05f;

    private UnitController controller = null!;
    private bool hasAttacked;

    public void Init(UnitController unit) => controller = unit;

    public override void OnEnter(Animator animator)
    {
        var period = MathF.Max(controller.GetStat(StatType.AtkSpeed), ShortestPeriod);
        animator.SetFloat(AnimatorParameters.AttackDurationFactor, animator.State.Clip.Length / period);
        hasAttacked = false;
    }

    public override void OnUpdate(Animator animator, float normalizedTime)
    {
        if (!hasAttacked && normalizedTime > AttackEventPos && controller.State == UnitState.Attack)
        {
            hasAttacked = true;
            controller.AttackCallback();
        }
    }

    public override void OnExit(Animator animator)
    {
        if (controller.State != UnitState.Victory)
        {
            controller.State = UnitState.LookForTarget;
        }
    }
}
