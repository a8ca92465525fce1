namespace Larkspur.Game.Meta;

/// <summary>Gear in general. Only a <see cref="GearReward"/> knows which piece is meant.</summary>
public sealed class GearRewardSetting : IReward
{
    public override RewardType RewardType => RewardType.Gear;

    public override Sprite? Sprite => null;

    public static void Claim(GearIdentifier identifier, Rarity rarity) => GearSaver.Add(new GearSaveData(identifier, rarity));

    public override string GetName() => "";

    public override void Claim(int amount)
    {
        // An amount alone names no piece.
    }

    public override Vector2 GetDisplayPos() => new(Screen.Width / 2, Screen.Height / 2);
}
