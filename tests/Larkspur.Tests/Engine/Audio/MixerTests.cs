/*
 * Checks the mixer by listening to its output: clips are built in code, played, mixed into a
 * buffer and judged by their peak or sample by sample. Mixing is what moves the mixer's time on,
 * so the order of Play, Render and Mix calls decides what is heard. The last tests compare
 * prepared and packed sounds with the same sounds kept whole.
 */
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

        // Nothing is mixed between these calls, so no time passes and the gap lets only the first
        // one through: the peak is that of a single hum.
        for (var i = 0; i < 20; i++)
        {
            mixer.PlayOneShot(hum);
        }

        Assert.Equal(0.1f, Peak(mixer), tolerance: 0.005f);

        // Each Peak call moves time on by 0.1 seconds, enough for the next start. The six starts
        // all fall within the hum's one second, so the final peak shows how many voices were
        // allowed, not how many had ended.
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

        // The upper bound leaves room below 1, where output clips; the lower one makes sure that
        // the crowd is not tamed by making it faint.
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
        // Silencing the effects must leave the music alone. Listening 2.5 seconds on, past the end
        // of the one-second clip, shows that the source loops.
        mixer.SetVolume(AudioMixer.Sfx, AudioMixer.Silence);
        Assert.Equal(0.4f, PeakAfter(mixer, seconds: 2.5f), tolerance: 0.01f);

        mixer.SetVolume(AudioMixer.Music, AudioMixer.Silence);
        Assert.Equal(0, PeakAfter(mixer, seconds: 0.1f));

        // A channel volume of 0 is full volume, not silence: the clip's 0.4 times the source's 0.5
        // gives the 0.2 expected.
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

    [Theory]
    [InlineData(null, 1f)]
    [InlineData(null, 1.37f)]
    [InlineData(0.6f, 1f)]
    [InlineData(0.6f, 0.71f)]
    public void A_packed_sound_and_a_loop_synthesised_as_it_plays_sound_as_if_kept_whole(float? loop, float pitch)
    {
        // Makes a new clip at each call, so that rendering one leaves the other without samples.
        // With a loop of 0.6 the second tone, which sounds from 0.5 to 0.8, runs past the loop's
        // end.
        AudioClip Clip() => new("Chime", new SoundRecipe
        {
            Volume = 0.5f,
            Loop = loop,
            Room = 0.4f,
            Tones = [new Tone { Wave = Wave.Saw, Hz = 330, Length = 0.4f }, new Tone { Hz = 500, Start = 0.5f, Length = 0.3f }],
        }, new Dictionary<string, Tone[]>());
        var (whole, prepared) = (Clip(), Clip());
        whole.Render();
        prepared.Prepare();

        Assert.Null(prepared.Samples);
        Assert.Equal(Played(whole, pitch), Played(prepared, pitch));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(129)]
    [InlineData(1000)]
    public void Packed_samples_are_given_back_exactly_even_at_full_scale(int frames)
    {
        // Mixes both extremes with zeros and small values. Samples 5 and 7, neighbours in one
        // channel, are MaxValue and MinValue, a step of 65535 that does not fit in a short.
        var samples = Enumerable.Range(0, frames * Synthesiser.Channels)
            .Select(i => (short)(i % 7 == 0 ? short.MinValue : i % 5 == 0 ? short.MaxValue : i % 3 == 0 ? 0 : -i))
            .ToArray();

        Assert.Equal(samples, new PackedSamples(samples).ToArray());
    }

    /// <summary>Mixes the clip as a device would, a piece at a time, while the music is fed.</summary>
    private static float[] Played(AudioClip clip, float pitch)
    {
        var mixer = new AudioMixer();
        mixer.PlayOneShot(clip, 1f, pitch);
        var output = new float[2 * Synthesiser.SampleRate * Synthesiser.Channels];
        for (var at = 0; at < output.Length; at += 4096)
        {
            // Feeding comes before each piece, so that a loop synthesised as it plays has samples
            // ready when Mix asks for them.
            mixer.Feed();
            mixer.Mix(output.AsSpan(at, Math.Min(4096, output.Length - at)));
        }

        return output;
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

    /// <summary>
    /// Mixes and drops the given time, then measures the 0.1 seconds that follow, so a change of
    /// volume has settled and earlier sound does not count.
    /// </summary>
    private static float PeakAfter(AudioMixer mixer, float seconds)
    {
        Peak(mixer, seconds);
        return Peak(mixer);
    }
}
