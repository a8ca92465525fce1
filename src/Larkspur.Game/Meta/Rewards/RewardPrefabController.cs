namespace Larkspur.Game.Meta;

/// <summary>One line of a list of rewards.</summary>
public sealed class RewardPrefabController : Widget
{
    public Image? image;
    public Text description = null!;

    public void SetReward(Sprite? sprite, string text)
    {
        image?.Sprite = sprite;
        description.Value = Texts.Get(text, forceAllCaps: true);
    }
}
