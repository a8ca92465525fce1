namespace Larkspur.Game.Units;

/// <summary>A hero or a boss: after some classic attacks comes a special one.</summary>
public abstract class SpecialAttacker : UnitController
{
    /// <summary>The attacks made since the last special one.</summary>
    public int AttacksCount { get; private set; }

    public int ShotsBeforeSpecialAttack => Template.shotsBeforeSpecialAttack;

    public virtual bool SpecialAttackReady => AttacksCount >= ShotsBeforeSpecialAttack;

    public override void Reset()
    {
        // Before the base, whose search for a target already asks which attack is next.
        AttacksCount = 0;
        base.Reset();
    }

    protected sealed override void Attack(IHitable target)
    {
        var isSpecial = SpecialAttackReady;
        if (isSpecial)
        {
            SpecialAttack(target);
        }
        else
        {
            ClassicAttack(target);
        }

        AttacksCount = AttacksCount < ShotsBeforeSpecialAttack ? AttacksCount + 1 : 0;
        OnAttack(isSpecial);
    }

    protected abstract void ClassicAttack(IHitable target);

    protected abstract void SpecialAttack(IHitable target);

    private void OnAttack(bool specialAttack) => (UR.unitModel as SpecialAttackerModel2D)?.TriggerAttackFX(specialAttack);
}
