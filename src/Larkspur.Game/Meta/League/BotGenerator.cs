namespace Larkspur.Game.Meta;

/// <summary>Makes up the player's opponents.</summary>
public sealed class BotGenerator : IChecked
{
    public required List<string> botNames;
    public required List<Sprite> profilePics;
    public int defaultQuantity = 50;

    /// <summary>No name is used twice, so a short list of names gives fewer opponents.</summary>
    /// <param name="quantity">0 or less for the default.</param>
    public List<ParticipantProfile> GetBotList(int quantity)
    {
        var wanted = quantity > 0 ? quantity : defaultQuantity;
        var (names, bots) = (botNames.ToList(), new List<ParticipantProfile>());
        while (bots.Count < wanted && names.Count > 0)
        {
            var name = Rng.Pick(names);
            names.Remove(name);
            bots.Add(new ParticipantProfile(name, Rng.Pick(profilePics), Score: 0));
        }

        return bots;
    }

    public void Check(DataCheck check)
    {
        check.Unique(botNames, name => name);
        check.NotEmpty(profilePics);
    }
}
