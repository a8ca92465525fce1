namespace Larkspur.Game.Meta;

public sealed class LeaguesData : IChecked
{
    /// <summary>From the lowest up.</summary>
    public required List<League> leagues;

    public Sprite playerIcon = null!;
    public BotGenerator botGenerator = null!;

    /// <summary>The first league that holds the score, or else the last.</summary>
    public League GetLeague(int score) => leagues.Find(league => league.Holds(score)) ?? leagues[^1];

    public void Check(DataCheck check) => check.NotEmpty(leagues);
}
