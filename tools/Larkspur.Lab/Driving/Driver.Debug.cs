namespace Larkspur.Lab;

public sealed partial class Driver
{
    /// <summary>A burst of taps after a pause. By default it is the one that opens the debug panel.</summary>
    public void OpenDebugPanel(int taps = 21, float y = Screen.Height - 4)
    {
        Run(0.6f);
        for (var tap = 0; tap < taps; tap++)
        {
            TapAt(new Vector2(4, y));
        }

        Run(0.6f);
    }
}
