namespace Larkspur.Lab;

public sealed partial class Driver
{
    private const int SoundsRemembered = 20_000;

    /// <summary>The names of the clips that the game asked to play, oldest first. A very long run forgets its beginning.</summary>
    public List<string> SoundsPlayed { get; } = [];

    private void RecordSound(AudioClip clip)
    {
        if (SoundsPlayed.Count == SoundsRemembered)
        {
            SoundsPlayed.RemoveRange(0, SoundsRemembered / 2);
        }

        SoundsPlayed.Add(clip.Name);
    }
}
