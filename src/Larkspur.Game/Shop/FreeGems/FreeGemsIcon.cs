/*
 * Switches one step between its gem and a check mark, and lights the next one to take, as
 * FreeGemsRVController.Redraw tells it.
 */
namespace Larkspur.Game.Shop;

/// <summary>One step of the free gems.</summary>
public sealed class FreeGemsIcon : Widget
{
    public Image iconImage = null!;
    public Text amountText = null!;
    public Image checkImage = null!;
    public SceneObject nextRewardLight = null!;

    public void Show(int amount, bool isTaken, bool isNext)
    {
        amountText.Value = $"+{amount}";
        iconImage.Owner.SetActive(!isTaken);
        checkImage.Owner.SetActive(isTaken);
        // A taken step stays unlit even when passed as next.
        nextRewardLight.SetActive(isNext && !isTaken);
    }
}
