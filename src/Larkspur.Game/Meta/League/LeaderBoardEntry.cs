/*
 * Copies one ranked participant into the widgets of a row or podium step, which the view must have
 * assigned before Init runs.
 */
namespace Larkspur.Game.Meta;

/// <summary>One participant, on the podium or in the list.</summary>
public sealed class LeaderBoardEntry : Component
{
    public Text parcipantName = null!;
    public Text rank = null!;
    public Text score = null!;
    public Image icon = null!;

    public void Init(ParticipantProfile profile, int place)
    {
        icon.Sprite = profile.Icon;
        parcipantName.Value = profile.Name;
        rank.Value = $"{place}";
        score.Value = $"{profile.Score}";
    }
}
