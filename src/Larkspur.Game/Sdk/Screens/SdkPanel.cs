namespace Larkspur.Game.Sdk;

/// <summary>A pop-up of the SDK. It lies above everything, and the game stands still for as long as it is up.</summary>
public sealed class SdkPanel : Component
{
    public PopUp popUp = null!;

    public bool IsShown => popUp.IsShown;

    public void Show()
    {
        Interruption.Begin(this);
        popUp.Show();
    }

    public void Hide()
    {
        Interruption.End(this);
        popUp.Hide();
    }

    protected override void OnDestroy() => Interruption.End(this);
}
