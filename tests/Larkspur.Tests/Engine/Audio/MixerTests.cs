using Larkspur.Engine.Audio.Synthesis;

namespace Larkspur.Tests;

public sealed class MixerTests
{
    [Fact]
    public void Repeats_of_a_clip_are_limited_by_its_gap_and_its_voices()
    {
        var mixer = new AudioMixer();
        var hum = Hum(volume: 0.1f);
        hum.Render();

        for (var i = 0; i < 20; i++)
        {
            mixer.PlayOneShot(hum);
        }

        Assert.Equal(0.1f, Peak(mixer), tolerance: 0.005f);

        for (var i = 0; i < 5; i++)
        {
            mixer.PlayOneShot(hum);
            Peak(mixer);
        }

        Assert.Equal(0.1f * hum.Recipe.Voices, Peak(mixer), tolerance: 0.01f);
    }

    [Fact]
    public void A_crowd_of_loud_clips_does_not_clip()
    {
        var mixer = new AudioMixer();
        for (var i = 0; i < 100; i++)
        {
            var hum = Hum(volume: 1f);
            hum.Render();
            mixer.PlayOneShot(hum);
        }

        Assert.InRange(Peak(mixer), 0.7f, 0.99f);
    }

    [Fact]
    public void Music_waits_for_its_samples_loops_obeys_its_own_volume_and_stops_with_its_object()
    {
        using var game = Driver.Bare();
        var mixer = Sounds.Mixer;
        var music = Hum(volume: 0.4f, AudioMixer.Music);
        var source = new SceneObject("Music").Add<AudioSource>();
        (source.Clip, source.Loop) = (music, true);

        source.Play();
        Assert.Equal(0, Peak(mixer));

        music.Render();
        mixer.SetVolume(AudioMixer.Sfx, AudioMixer.Silence);
        Assert.Equal(0.4f, PeakAfter(mixer, seconds: 2.5f), tolerance: 0.01f);

        mixer.SetVolume(AudioMixer.Music, AudioMixer.Silence);
        Assert.Equal(0, PeakAfter(mixer, seconds: 0.1f));

        mixer.SetVolume(AudioMixer.Music, 0);
        source.Volume = 0.5f;
        Assert.Equal(0.2f, PeakAfter(mixer, seconds: 0.1f), tolerance: 0.01f);

        source.Owner.SetActive(false);
        Assert.Equal(0, PeakAfter(mixer, seconds: 0.1f));
    }

    [Fact]
    public void Without_an_output_a_sound_is_recorded_but_not_rendered()
    {
        using var game = Driver.Bare();

        Sounds.Play("Grab");

        Assert.Equal(["Grab"], game.SoundsPlayed);
        Assert.Null(Sounds.Get("Grab").Samples);
    }

    /// <summary>Its period divides a tenth of a second, so copies started that far apart add up exactly.</summary>
    private static AudioClip Hum(float volume, string channel = AudioMixer.Sfx) => new(
        "Hum",
        new SoundRecipe { Volume = volume, Channel = channel, Tones = [new Tone { Hz = 100, Length = 1 }] },
        new Dictionary<string, Tone[]>());

    private static float Peak(AudioMixer mixer, float seconds = 0.1f)
    {
        var output = new float[Num.Round(seconds * Synthesiser.SampleRate) * Synthesiser.Channels];
        mixer.Mix(output);
        return output.Max(MathF.Abs);
    }

    private static float PeakAfter(AudioMixer mixer, float seconds)
    {
        Peak(mixer, seconds);
        return Peak(mixer);
    }
}
