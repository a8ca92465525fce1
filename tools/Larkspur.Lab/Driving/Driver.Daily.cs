namespace Larkspur.Lab;

public sealed partial class Driver
{
    /// <summary>Quits, lets time pass, and starts the game again, up to its first scene.</summary>
    public void ComeBackAfter(TimeSpan absence)
    {
        Relaunch(meanwhile: () => Clock.Advance(absence));
        WaitForScene();
    }
}
