namespace Larkspur.Game.Meta;

/// <summary>Ranks the participants: the best on the podium, the others in the list.</summary>
public sealed class LeaderBoardEntriesDisplay : Component
{
    /// <summary>In rank order.</summary>
    public readonly List<LeaderBoardEntry> entries = [];

    public Template<LeaderBoardEntry> opponentTemplate = null!;
    public Template<LeaderBoardEntry> playerTemplate = null!;
    public List<LeaderBoardEntry> podium = [];
    public ScrollView scrollRect = null!;

    /// <summary>Null when the player stands on the podium.</summary>
    public LeaderBoardEntry? PlayerEntry { get; private set; }

    public void Init(List<ParticipantProfile> opponents, ParticipantProfile player, League league)
    {
        var participants = opponents.Select(opponent => opponent with { Score = league.DrawScore() }).Append(player);
        foreach (var profile in participants.OrderByDescending(participant => participant.Score))
        {
            var template = profile.IsPlayer ? playerTemplate : opponentTemplate;
            var entry = podium.ElementAtOrDefault(entries.Count) ?? template.Create(scrollRect.Content);
            entries.Add(entry);
            entry.Init(profile, entries.Count);
            if (profile.IsPlayer && !podium.Contains(entry))
            {
                PlayerEntry = entry;
            }
        }

        podium.ForEach(place => place.Owner.SetActive(entries.Contains(place)));
        // A player on the podium is above the list, so the list shows its own top.
        if ((PlayerEntry ?? entries.Find(entry => !podium.Contains(entry))) is { } focus)
        {
            scrollRect.FocusOnItem(focus.Rect);
        }
    }
}
