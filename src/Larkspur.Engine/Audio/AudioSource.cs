namespace Larkspur.Engine.Audio;

/// <summary>Plays clips for a scene object. Its own clip stops when it is deactivated; one-shots ring out.</summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private float pitch = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> goes on until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts <see cref="Clip"/> at every activation.</summary>
    public bool PlayWhenActivated { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            Sounds.Mixer.Adjust(this, volume, pitch);
        }
    }

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            Sounds.Mixer.Adjust(this, volume, pitch);
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip is not null && Enabled && Owner.IsActive)
        {
            Sounds.Mixer.Play(this, Clip, volume, pitch, Loop);
        }
    }

    /// <summary>Plays a clip once, over whatever this source is playing already.</summary>
    public void PlayOneShot(AudioClip clip, float loudness = 1f) => Sounds.Mixer.PlayOneShot(clip, volume * loudness, pitch);

    public void Stop() => Sounds.Mixer.Stop(this);

    protected override void OnActivate()
    {
        if (PlayWhenActivated)
        {
            Play();
        }
    }

    protected override void OnDeactivate() => Stop();
}
