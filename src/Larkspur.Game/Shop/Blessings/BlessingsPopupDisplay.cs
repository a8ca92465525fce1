namespace Larkspur.Game.Shop;

public sealed class BlessingsPopupDisplay : Component
{
    public PopUp popUp = null!;
    public List<BlessingDisplay> rows = [];

    /// <summary>What owning the pack hides.</summary>
    public List<SceneObject> toDeactivate = [];

    /// <summary>What owning the pack shows.</summary>
    public List<SceneObject> toActivate = [];

    /// <summary>Only opens the offer. The owned look follows by itself once the pack is granted.</summary>
    public void OnBlessingsPackBought() => BlessingPackPopUpController.Instance.ToggleVisibility(true);

    protected override void OnFrame()
    {
        if (popUp.IsShown)
        {
            Redraw();
        }
    }

    private void Redraw()
    {
        var ownsPack = SaveUtils.HasBoughtBlessingPack;
        toDeactivate.ForEach(part => part.SetActive(!ownsPack));
        toActivate.ForEach(part => part.SetActive(ownsPack));
        rows.ForEach(row => row.Redraw());
    }
}
