namespace Larkspur.Game.Shop;

/// <summary>A moment at which an interstitial may be shown. The names are the placements that the ad service sees.</summary>
public enum ISType
{
    EndWave,
    EndLevel,
    FightButton,
    PerksScreen,
}
