namespace Larkspur.Game.Units;

/// <summary>
/// Sets the rhythm of every attack: the animation lasts one attack period, hits halfway, and ends in a look for a target.
/// </summary>
public sealed class AttackAnimBehaviour : StateBehaviour
{
    public const float AttackEventPos = 0.5f;

    private UnitController controller = null!;
    private Action<float>? SetDurationFactor;
    private bool hasAttacked;

    private float AttackSpeed => controller.GetStat(StatType.AtkSpeed);

    /// <param name="setDurationFactor">Fits the animation to an attack period.</param>
    public void Init(UnitController unit, Action<float> setDurationFactor) => (controller, SetDurationFactor) = (unit, setDurationFactor);

    public override void OnEnter(Animator animator)
    {
        hasAttacked = false;
        if (SetDurationFactor == null)
        {
            Log.Warning("SetDurationFactor not found on unit.");
            return;
        }

        SetDurationFactor(AttackSpeed);
    }

    public override void OnUpdate(Animator animator, float normalizedTime)
    {
        if (!hasAttacked && normalizedTime > AttackEventPos && controller.State == UnitState.Attack)
        {
            hasAttacked = true;
            controller.AttackCallback();
        }
    }

    public override void OnExit(Animator animator) => controller.AttackAnimDoneCallBack();
}
