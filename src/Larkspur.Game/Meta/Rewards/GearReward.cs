/*
 * Grants one piece of gear at a given rarity by saving it through GearRewardSetting, looking up
 * its name and icon by identifier at each read.
 */
namespace Larkspur.Game.Meta;

/// <summary>One piece of gear, whatever the amount says.</summary>
public sealed class GearReward(GearIdentifier gearIdentifier, Rarity rarity, int amount = 1)
    : Reward(GameSettings.Instance.gearReward, amount)
{
    public IGearSetting? gearSetting => GearData.Settings.GetGear(gearIdentifier);

    public override string RewardName => gearSetting?.gearName ?? "";

    public override Sprite? Sprite => gearSetting?.icon;

    public override void Claim()
    {
        // An identifier that finds no gear is logged here and not saved.
        if (gearSetting == null || RewardData is not GearRewardSetting)
        {
            Log.Error($"Error trying to Claim {gearIdentifier}.");
            return;
        }

        GearRewardSetting.Claim(gearIdentifier, rarity);
    }
}
