namespace Larkspur.Game.Perks;

public sealed class GiveGoldOncePerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) =>
        TokenGift.Fly(value, BuildingsManager.Instance.homeBuildingRef.Owner.Position);
}
