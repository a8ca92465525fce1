/*
 * Spawns one badge for each league, with optional separators between them, sized by the league's
 * rank.
 */
namespace Larkspur.Game.Meta;

/// <summary>The row of all leagues' badges.</summary>
public sealed class LeagueIconsDisplay : Component
{
    private const float GrowTime = 0.2f;

    /// <summary>From the lowest league up, whichever way the row runs.</summary>
    public readonly List<LeagueDisplay> leagueDisplays = [];

    public Template<LeagueDisplay> iconTemplate = null!;
    public Template<Image> trophySeparator = null!;
    public bool invertOrder;
    public bool spawnSeparator;

    /// <summary>Makes the badges grow from the lowest league to the highest.</summary>
    public bool rescaleIcon;

    public float firstIconScale = 1;
    public float lastIconScale = 1.4f;

    public void Init(List<League> leagues)
    {
        leagueDisplays.Clear();
        for (var place = 0; place < leagues.Count; place++)
        {
            // The first badge gets no separator in front, so three leagues get two.
            if (spawnSeparator && place > 0)
            {
                trophySeparator.Create(Owner);
            }

            var position = invertOrder ? leagues.Count - 1 - place : place;
            var display = iconTemplate.Create(Owner);
            display.iconImg.Sprite = leagues[position].icon;
            leagueDisplays.Add(display);
            if (rescaleIcon)
            {
                // Uses the league's position, not its place in the row, so the size follows rank
                // in either direction: with five leagues and the default scales, position 2 gives
                // 0.5 and a scale of 1.2.
                var scale = Num.Lerp(firstIconScale, lastIconScale, Num.InverseLerp(0, leagues.Count - 1, position));
                display.Owner.ScaleTo(new Vector3(scale), GrowTime);
            }
        }

        if (invertOrder)
        {
            // An inverted row of three was added as 2, 1, 0, so it is turned back to 0, 1, 2.
            leagueDisplays.Reverse();
        }
    }
}
