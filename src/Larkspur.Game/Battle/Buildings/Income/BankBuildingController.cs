/*
 * Pays the sum from GetGoldRewardAtEndRound after the wave. During the fight OnFrame fills the
 * cooldown, while IncomeCycle signals its end and sets it back to 0 without giving tokens.
 */
namespace Larkspur.Game.Battle;

/// <summary>Pays tokens after each wave. Its cycle during the fight is only for show.</summary>
public sealed class BankBuildingController : BuildingController, IPaysTokens
{
    public int GetGoldRewardAtEndRound()
    {
        var share = IsDestroyed ? GameSettings.Instance.generalData.amountGoldMineDestroyed : 1;
        // The reward doubles with each level: 5 at level 3 gives 4 * 5 = 20, and 10 for a
        // destroyed bank with a share of 0.5.
        return Num.Floor(MathF.Pow(2, Level - 1) * buildingSettings.goldRewardEndRound * share);
    }

    public IEnumerator<Wait> GiveTokenAnimEndRound() => TokenPayout.From(this, GetGoldRewardAtEndRound());

    public override void StartBuildingForBattle()
    {
        base.StartBuildingForBattle();
        StartRoutine(IncomeCycle());
    }

    protected override void OnFrame()
    {
        if (FightOnGoing)
        {
            Recharge(GetEffectiveCooldown());
        }
    }

    private IEnumerator<Wait> IncomeCycle()
    {
        while (CanAct)
        {
            yield return Wait.Seconds(GetEffectiveCooldown());
            // The bank may have been broken during the wait.
            if (!IsDestroyed)
            {
                RaiseCooldownDone();
                currentCooldown = 0;
            }
        }
    }
}
