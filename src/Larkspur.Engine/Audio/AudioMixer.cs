using Larkspur.Engine.Audio.Synthesis;

namespace Larkspur.Engine.Audio;

/// <summary>Sums whatever is sounding into one stream. The output calls <see cref="Mix"/> on a thread of its own.</summary>
public sealed class AudioMixer
{
    public const string Sfx = "Sfx";
    public const string Music = "Music";

    /// <summary>The volume, in decibels, at which a channel is off.</summary>
    public const float Silence = -80f;

    private const int MostVoices = 48;

    /// <summary>One-shots leave a few voices free, so that no crowd can keep the music from starting.</summary>
    private const int MostOneShots = MostVoices - 4;

    private const float LowestPitch = 0.1f;
    private const float HighestPitch = 4f;

    private readonly Lock gate = new();
    private readonly Dictionary<string, float> decibels = new() { [Sfx] = 0f, [Music] = 0f };
    private readonly Voice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private readonly List<LoopPlayer> feeding = [];
    private Noise variation = new(seed: 1);

    /// <summary>Raised for every request to play, whether or not it is heard.</summary>
    public event Action<AudioClip>? Requested;

    /// <summary>The volume of "Sfx" or "Music" in decibels.</summary>
    public float GetVolume(string channel)
    {
        lock (gate)
        {
            return decibels[channel];
        }
    }

    /// <summary>Sets "Sfx" or "Music" in decibels: 0 is full volume and <see cref="Silence"/> is off.</summary>
    public void SetVolume(string channel, float volume)
    {
        lock (gate)
        {
            if (!decibels.ContainsKey(channel))
            {
                throw new ArgumentException($"The mixer has no channel \"{channel}\".", nameof(channel));
            }

            decibels[channel] = volume;
        }
    }

    /// <summary>Plays the clip once over whatever is sounding, within the limits that its recipe sets on repeats.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f, float pitch = 1f)
    {
        Requested?.Invoke(clip);
        if (!clip.IsReady)
        {
            return;
        }

        lock (gate)
        {
            if (MakeRoomFor(clip))
            {
                var strayed = pitch * float.Exp2(clip.Recipe.Vary * variation.Next() / 12f);
                FreeVoice()?.Start(clip, owner: null, volume, Playable(strayed), loops: false);
            }
        }
    }

    /// <summary>Fills the output with the next left and right samples in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Clip is { } clip)
                {
                    var volume = decibels[clip.Recipe.Channel];
                    voice.AddTo(output, volume <= Silence ? 0f : float.Exp10(volume / 20f));
                }
            }

            limiter.Apply(output);
        }
    }

    /// <summary>
    /// Tops up the loops that are playing, which are synthesised a little ahead of their voices. One thread other than the
    /// output's calls it every few hundredths of a second.
    /// </summary>
    public void Feed()
    {
        lock (gate)
        {
            feeding.Clear();
            foreach (var voice in voices)
            {
                if (voice.Player() is { } player)
                {
                    feeding.Add(player);
                }
            }
        }

        foreach (var player in feeding)
        {
            player.Feed();
        }
    }

    /// <summary>Plays the clip in place of whatever <paramref name="owner"/> was playing.</summary>
    internal void Play(object owner, AudioClip clip, float volume, float pitch, bool loops)
    {
        Requested?.Invoke(clip);
        lock (gate)
        {
            VoiceOf(owner)?.Stop();
            if (loops || clip.IsReady)
            {
                FreeVoice()?.Start(clip, owner, volume, Playable(pitch), loops);
            }
        }
    }

    internal void Adjust(object owner, float volume, float pitch)
    {
        lock (gate)
        {
            if (VoiceOf(owner) is { } voice)
            {
                (voice.Volume, voice.Pitch) = (volume, Playable(pitch));
            }
        }
    }

    internal void Stop(object owner)
    {
        lock (gate)
        {
            VoiceOf(owner)?.Stop();
        }
    }

    private static float Playable(float pitch) => float.IsNaN(pitch) ? 1f : Math.Clamp(pitch, LowestPitch, HighestPitch);

    /// <summary>Refuses a repeat that comes too soon, and fades out the oldest of the clip's voices when it has its full share.</summary>
    private bool MakeRoomFor(AudioClip clip)
    {
        var (busy, alike) = (0, 0);
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            busy += voice.Clip is null ? 0 : 1;
            if (voice.Clip != clip || voice.IsStopping || voice.Owner is not null)
            {
                continue;
            }

            if (voice.SecondsPlayed < clip.Recipe.Gap)
            {
                return false;
            }

            alike++;
            oldest = oldest is null || voice.SecondsPlayed > oldest.SecondsPlayed ? voice : oldest;
        }

        if (alike >= clip.Recipe.Voices)
        {
            oldest?.Stop();
        }

        return busy < MostOneShots;
    }

    private Voice? FreeVoice() => Array.Find(voices, static voice => voice.Clip is null);

    private Voice? VoiceOf(object owner)
    {
        foreach (var voice in voices)
        {
            if (voice.Owner == owner)
            {
                return voice;
            }
        }

        return null;
    }
}
