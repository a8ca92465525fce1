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
        videoIcon.SetActive(!RVManager.HasTicket);
        ticketIcon.SetActive(RVManager.HasTicket);
    }
}
