namespace Larkspur.Game.Meta;

/// <summary>The row of all leagues' badges, growing from the lowest to the highest.</summary>
public sealed class LeagueIconsDisplay : Component
{
    private const float GrowTime = 0.2f;

    public Template<Image> leagueDisplay = null!;
    public Template<Image> trophySeparator = null!;
    public float firstIconScale = 1;
    public float lastIconScale = 1.4f;

    public void Init(List<League> leagues)
    {
        for (var position = 0; position < leagues.Count; position++)
        {
            if (position > 0)
            {
                trophySeparator.Create(Owner);
            }

            var icon = leagueDisplay.Create(Owner);
            icon.Sprite = leagues[position].icon;
            var scale = Num.Lerp(firstIconScale, lastIconScale, Num.InverseLerp(0, leagues.Count - 1, position));
            icon.Owner.ScaleTo(new Vector3(scale), GrowTime);
        }
    }
}
