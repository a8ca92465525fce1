namespace Larkspur.Game.Shop;

/// <summary>Where a rewarded video is offered. The names are the placements that the ad service and analytics see.</summary>
public enum RVType
{
    RewardX2,
    RerollPerks,
    TakeAllPerks,
    Revive,
    FreeGemsShop,
    GetLeveledUpBuilding,
    SagaMapRV,
    HeroRevive,
    BlessingAtk,
    BlessingHealth,
    BlessingGold,
    CommonChest,
    SpeedUp,
    DailyRewardX2,
    SpinWheel,
    KeepWinstreak,
    RerollBuildingsRV,
}
