namespace Larkspur.Game.Units;

/// <summary>The damage of one attack, with its critical roll already made.</summary>
public readonly record struct Blow(float Damage, bool IsCrit)
{
    public Blow Times(float factor) => this with { Damage = Damage * factor };

    public void Strike(IHitable target) => target.TakeHit(Damage, IsCrit);

    /// <summary>Strikes each of the targets, bar one that has been struck already.</summary>
    public void StrikeAll(IReadOnlyList<IHitable> targets, IHitable? except = null)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i] != except && targets[i].IsValid())
            {
                Strike(targets[i]);
            }
        }
    }
}
