using Microsoft.Extensions.Time.Testing;

namespace Larkspur.Lab;

/// <summary>
/// Plays the real game without a window, on a fake clock, a seed and a scratch data folder.
/// Stepping throws as soon as the game has logged an exception.
/// </summary>
public sealed partial class Driver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly FolderStore ShippedContent = FolderStore.ShippedContent();

    private readonly DriverOptions options;
    private readonly Action<HostServices> start;
    private string? firstException;
    private int launches;

    private Driver(DriverOptions options, Action<HostServices> start)
    {
        this.options = options;
        this.start = start;
        Files = options.Files ?? new MemoryStore();
        Clock = new FakeTimeProvider(options.StartTime);
        Device = new FakeDevice { Language = options.Language };
        Launch();
    }

    /// <summary>The data folder; it outlives a relaunch.</summary>
    public MemoryStore Files { get; }

    /// <summary>The wall clock. Frames move it; move it further to skip hours or days.</summary>
    public FakeTimeProvider Clock { get; }

    public FakeDevice Device { get; }

    public List<(LogKind Kind, string Message)> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(line => line.Kind >= LogKind.Error).Select(line => line.Message);

    /// <summary>Set by a test that provokes an exception on purpose.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>Starts the game as the executable does, and stops before its first frame.</summary>
    public static Driver Boot(DriverOptions? options = null) => new(options ?? new DriverOptions(), LarkspurGame.Boot);

    /// <summary>Starts the engine alone, with an empty boot scene.</summary>
    public static Driver Bare(DriverOptions? options = null) => new(options ?? new DriverOptions(), services =>
    {
        Host.Connect(services);
        Stage.Start(() => { });
    });

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Stage.Step(seconds);
            DeclineUnaskedOffers();
            ThrowIfGameThrew();
        }
    }

    /// <summary>Steps through a span of real time.</summary>
    public void Run(float seconds) => Step(Num.Round(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > withinSeconds)
            {
                throw new TimeoutException($"Still not true after {withinSeconds} s: {description}");
            }

            Step();
        }
    }

    /// <summary>Ends the game and starts it again on the same data.</summary>
    /// <param name="orderly">False for a killed process, which gets no chance to save.</param>
    /// <param name="meanwhile">Runs while the game is down.</param>
    public void Relaunch(bool orderly = true, Action? meanwhile = null)
    {
        if (orderly)
        {
            Host.NotifyQuit();
            ThrowIfGameThrew();
        }

        StaticState.Reset();
        meanwhile?.Invoke();
        Launch();
    }

    public void Dispose()
    {
        StaticState.Reset();
        ThrowIfGameThrew();
    }

    private void Launch()
    {
        StaticState.Reset();
        Sounds.Mixer.Requested += RecordSound;
        start(new HostServices
        {
            Clock = Clock,
            Culture = options.Culture,
            Random = new Random(options.Seed + 7919 * launches++),
            Files = options.RealFolder ?? (IFileStore)Files,
            Content = options.Content ?? ShippedContent,
            Device = Device,
            Network = options.Network,
            Log = Record,
        });
        ThrowIfGameThrew();
    }

    /// <summary>The disk's writer may tell of a file on its own thread.</summary>
    private void Record(LogKind kind, string message)
    {
        lock (Logged)
        {
            Logged.Add((kind, message));
        }

        if (kind == LogKind.Exception && !ExpectsExceptions)
        {
            firstException ??= message;
        }
    }

    private void ThrowIfGameThrew()
    {
        if (firstException is { } message)
        {
            firstException = null;
            throw new InvalidOperationException($"The game threw: {message}");
        }
    }
}
