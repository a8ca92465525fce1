namespace Larkspur.Game.Meta;

/// <summary>The league board. Nothing earns a score yet, so the player's is fixed and the opponents are made up.</summary>
public sealed class FakeLeaderboard : Component
{
    private const int FixedScore = 5830;

    public LeagueHeader leagueHeader = null!;
    public LeagueIconsDisplay leagueIconsDisplay = null!;
    public LeaderBoardEntriesDisplay leaderBoardEntriesDisplay = null!;

    protected override void OnFirstFrame()
    {
        SaveUtils.PlayerScore = FixedScore;
        var data = GameSettings.Instance.leaguesData;
        var league = data.GetLeague(SaveUtils.PlayerScore);
        leagueHeader.Init(league);
        leagueIconsDisplay.Init(data.leagues);

        var player = new ParticipantProfile(Texts.Get("#LeagueYou#"), data.playerIcon, SaveUtils.PlayerScore, IsPlayer: true);
        leaderBoardEntriesDisplay.Init(data.botGenerator.GetBotList(-1), player, league);
    }
}
