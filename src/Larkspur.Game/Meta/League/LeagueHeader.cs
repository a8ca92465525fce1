/*
 * Fills the pop-up's title and picture from a league, whose name is a text key.
 */
namespace Larkspur.Game.Meta;

public sealed class LeagueHeader : Component
{
    public Text leagueName = null!;
    public Image leagueImage = null!;

    public void Init(League league)
    {
        leagueName.Value = Texts.Format("#LeagueTitle#", Texts.Get(league.name));
        leagueImage.Sprite = league.icon;
    }
}
