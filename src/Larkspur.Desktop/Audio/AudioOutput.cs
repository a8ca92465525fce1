using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Larkspur.Desktop.Platform;
using Larkspur.Desktop.Windowing;
using Larkspur.Engine.Audio.Synthesis;
using Raylib_cs;

namespace Larkspur.Desktop.Audio;

/// <summary>Feeds the mixer to the audio device. Opening it and rendering the clips are slow, so both happen in the background.</summary>
internal sealed unsafe class AudioOutput(AudioMixer mixer, AudioClip[] clips, LogFile log) : IDisposable
{
    /// <summary>Logged, after the number of clips, once all are rendered.</summary>
    public const string ReadyMessage = "clips are ready to play.";

    /// <summary>Ends what is logged when there is no sound to play.</summary>
    public const string SilentMessage = "the game runs silent.";

    private const int BitsPerSample = 32;

    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(1);

    /// <summary>Well within the three quarters of a second that a loop is synthesised ahead.</summary>
    private static readonly TimeSpan FeedEvery = TimeSpan.FromMilliseconds(20);

    /// <summary>The device's callback is a bare function, with nothing to tell it whose it is.</summary>
    private static volatile AudioOutput? current;

    private readonly TaskCompletionSource closing = new();
    private volatile bool paused;
    private Thread? keeper;

    /// <summary>While paused the output is silent and every sound keeps its place.</summary>
    public bool IsPaused
    {
        get => paused;
        set => paused = value;
    }

    public void Open()
    {
        keeper = new Thread(KeepDevice) { IsBackground = true, Name = "Audio device" };
        keeper.Start();
    }

    public void Dispose()
    {
        closing.SetResult();
        keeper?.Join(LongestGoodbye);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSamplesWanted(void* buffer, uint frames) =>
        current?.Fill(new Span<float>(buffer, (int)frames * Synthesiser.Channels));

    private void Fill(Span<float> samples)
    {
        if (paused)
        {
            samples.Clear();
        }
        else
        {
            mixer.Mix(samples);
        }
    }

    private void KeepDevice()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Write(LogKind.Info, $"The audio device could not be opened; {SilentMessage}");
            return;
        }

        if (WindowLibraryLog.HasDummyAudio)
        {
            log.Write(LogKind.Info, $"There is no audio device; {SilentMessage}");
        }
        else
        {
            PlayUntilClosed();
        }

        Raylib.CloseAudioDevice();
    }

    private void PlayUntilClosed()
    {
        current = this;
        var stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, BitsPerSample, Synthesiser.Channels);
        Raylib.SetAudioStreamCallback(stream, &OnSamplesWanted);
        Raylib.PlayAudioStream(stream);
        new Thread(RenderClips) { IsBackground = true, Name = "Synthesiser" }.Start();

        closing.Task.Wait();
        Raylib.UnloadAudioStream(stream);
    }

    private void RenderClips()
    {
        // Effects first: all of them together take less time than the music.
        foreach (var effect in clips.Where(clip => clip.Recipe.Channel != AudioMixer.Music))
        {
            effect.Prepare();
        }

        foreach (var music in clips.Where(clip => clip.Recipe.Channel == AudioMixer.Music))
        {
            music.Prepare();
        }

        // The clips leave megabytes of working buffers, and a game that allocates next to nothing would keep those for good.
        // Once, after the music too: by then the menu has mostly loaded, and what its loading left over is given back with them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        log.Write(LogKind.Info, $"{clips.Length} {ReadyMessage}");

        // From now on this thread synthesises the music a little ahead of what is heard.
        while (!closing.Task.IsCompleted)
        {
            mixer.Feed();
            Thread.Sleep(FeedEvery);
        }
    }
}
