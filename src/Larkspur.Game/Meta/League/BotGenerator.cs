namespace Larkspur.Game.Meta;

/// <summary>Makes up the player's opponents.</summary>
public sealed class BotGenerator : IChecked
{
    public required List<string> botNames;
    public required List<Sprite> profilePics;
    public int defaultQuantity = 50;

    /// <summary>No name is used twice, so a short list of names gives fewer opponents.</summary>
    public List<ParticipantProfile> GetBotList(League league)
    {
        var (names, bots) = (botNames.ToList(), new List<ParticipantProfile>());
        while (bots.Count < defaultQuantity && names.Count > 0)
        {
            var name = Rng.Pick(names);
            names.Remove(name);
            bots.Add(new ParticipantProfile(name, Rng.Pick(profilePics), Rng.Range(league.scoreRange.X, league.scoreRange.Y + 1)));
        }

        return bots;
    }

    public void Check(DataCheck check)
    {
        check.Unique(botNames, name => name);
        check.NotEmpty(profilePics);
    }
}
