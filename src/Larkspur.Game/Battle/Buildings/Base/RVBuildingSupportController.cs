namespace Larkspur.Game.Battle;

/// <summary>The badge of a rewarded offer. It shows what taking the building will cost: a video or a skip-it ticket.</summary>
public sealed class RVBuildingSupportController : Component
{
    public SceneObject videoIcon = null!;
    public SceneObject ticketIcon = null!;

    protected override void OnActivate()
    {
        ResourceMethods.Update += SetIcons;
        SetIcons();
    }

    protected override void OnDeactivate() => ResourceMethods.Update -= SetIcons;

    private void SetIcons()
    {
        var hasTicket = ResourceMethods.GetValue(ResourceType.SkipIt) > 0 || SaveUtils.HasBoughtInfiniteSkipIt;
        videoIcon.SetActive(!hasTicket);
        ticketIcon.SetActive(hasTicket);
    }
}
