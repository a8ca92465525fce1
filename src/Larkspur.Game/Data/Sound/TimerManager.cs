namespace Larkspur.Game.Data;

/// <summary>Measures how long a battle has lasted by the wall clock, pauses included.</summary>
public sealed class TimerManager : SingletonMono<TimerManager>
{
    private readonly long startUp = Host.Clock.GetTimestamp();

    /// <summary>Seconds from the start of the application to that of the last battle; 0 before any.</summary>
    public float gameStartTime;

    private float SinceStartUp => (float)Host.Clock.GetElapsedTime(startUp).TotalSeconds;

    public void StartGameTimer() => gameStartTime = SinceStartUp;

    public float GetGameDuration() => SinceStartUp - gameStartTime;
}
