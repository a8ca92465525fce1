using System.Diagnostics;
using System.Globalization;
using Larkspur.Desktop.Audio;
using Larkspur.Desktop.Platform;
using Larkspur.Desktop.Windowing;
using Larkspur.Game;
using Larkspur.Game.Framework;

namespace Larkspur.Desktop;

/// <summary>Connects the game to this machine and runs the main loop.</summary>
internal sealed class DesktopHost(GameWindow window, AudioOutput audio)
{
    public const string FirstFrameMessage = "The first frame is shown.";

    /// <summary>Logged once the game has loaded and drawn its first scene.</summary>
    public const string TitleShownMessage = "The game is running.";

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private long lastFrame = Stopwatch.GetTimestamp();
    private bool focused = window.IsFocused;
    private bool paused;

    public static void Run(string dataFolder, LogFile log)
    {
        using var quit = new QuitRequest();
        WindowLibraryLog.Connect(log);
        var files = new FolderStore(dataFolder, problem => log.Write(LogKind.Error, problem));
        var services = new HostServices
        {
            Clock = TimeProvider.System,
            Culture = CultureInfo.CurrentCulture,
            Random = new Random(),
            Files = files,
            Content = FolderStore.ShippedContent(),
            Device = new DesktopDevice(quit),
            Network = new HttpNetwork(),
            Hardware = Hardware.OfThisMachine(),
            Log = log.Write,
        };

        // Opening the window takes about as long as loading the game, and only the window insists on this thread.
        // The sounds get a head start; if they are broken, the boot runs into the same fault and reports it.
        // Until the title is ready, the window shows its sky, which is the first frame the player sees.
        Host.Connect(services);
        var boot = Task.Run(() => LarkspurGame.Boot(services));
        _ = Task.Run(() => Sounds.Clips);
        using var window = new GameWindow(log);
        window.ShowCover(Theme.Sky);
        log.Write(LogKind.Info, FirstFrameMessage);
        window.WarmUp();
        boot.GetAwaiter().GetResult();
        using var audio = new AudioOutput(Sounds.Mixer, [.. Sounds.Clips.Values], log);
        try
        {
            new DesktopHost(window, audio).PlayUntil(quit);
        }
        finally
        {
            // Also after a crash: whatever can still be saved should be.
            Host.NotifyQuit();
            files.FinishWrites();
        }

        Log.Info("Quit in order.");
    }

    private void PlayUntil(QuitRequest quit)
    {
        PlayFrame();
        Log.Info(TitleShownMessage);

        // Neither of these is worth keeping the player waiting for the first picture.
        audio.Open();
        WindowIcon.Apply();

        while (!quit.IsMade && !window.WasClosed)
        {
            FollowWindowState();
            if (paused)
            {
                window.Idle(MinimisedNap);
                lastFrame = Stopwatch.GetTimestamp();
            }
            else
            {
                PlayFrame();
            }
        }
    }

    private void PlayFrame()
    {
        var now = Stopwatch.GetTimestamp();
        Stage.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
        window.ShowFrame();
    }

    /// <summary>A minimised window is a phone's application in the background: out of focus, paused and silent.</summary>
    private void FollowWindowState()
    {
        var minimised = window.IsMinimised;
        if (focused != (window.IsFocused && !minimised))
        {
            focused = !focused;
            Host.NotifyFocus(focused);
        }

        if (paused != minimised)
        {
            paused = minimised;
            audio.IsPaused = paused;
            Host.NotifyPause(paused);
        }
    }
}
