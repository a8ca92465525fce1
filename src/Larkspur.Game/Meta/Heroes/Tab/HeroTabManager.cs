namespace Larkspur.Game.Meta;

/// <summary>How the tiles and buttons of the hero tab reach its pop-ups.</summary>
public sealed class HeroTabManager : SingletonMono<HeroTabManager>
{
    public HeroTabGearInfo popUpGear = null!;
    public HeroTabHeroPopUp popUpHero = null!;

    public void OpenHeroPopUp() => popUpHero.Open();
}
