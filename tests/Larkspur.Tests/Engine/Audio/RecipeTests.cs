/*
 * Checks the path from recipe text to samples: RecipeReader turns JSON into clips, Score turns
 * note text into timed notes, and Synthesiser renders them whole or a piece at a time. Some tests
 * use small recipes written here; others hold the shipped content to rules that a new or changed
 * sound must also meet. Pitch is judged by counting zero crossings, and streamed loops by
 * comparing them with the whole rendering.
 */
using Larkspur.Engine.Audio.Synthesis;

namespace Larkspur.Tests;

public sealed class RecipeTests
{
    /// <summary>
    /// Read once and shared by the tests, so a test that needs a clip of its own must read the
    /// content again.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, AudioClip> Shipped = RecipeReader.ReadAll(FolderStore.ShippedContent());

    [Theory]
    [InlineData("'tones': [{ 'length': 1, 'pitch': 3 }]", "Beep.tones[0].pitch")]
    [InlineData("'tones': [{ 'length': 1, 'wave': 'organ' }]", "Beep.tones[0].wave")]
    [InlineData("'tones': [{ 'length': 1, 'attack': 0 }]", "Beep.tones[0].attack")]
    [InlineData("'tones': [{ 'hz': 200 }]", "Beep.tones[0].length")]
    [InlineData("'tones': [null]", "Beep.tones[0]")]
    [InlineData("'tones': null", "Beep.tones")]
    [InlineData("'tones': [{ 'length': 1 }], 'channel': 'Voice'", "Beep.channel")]
    [InlineData("'phrases': [{ 'instrument': 'kazoo', 'notes': ['C4'] }]", "Beep.phrases[0].instrument")]
    [InlineData("'phrases': [{ 'instrument': 'pipe', 'notes': ['C4 H4'] }]", "Beep.phrases[0].notes")]
    [InlineData("'room': 0.5", "Beep")]
    public void A_broken_recipe_is_refused_with_its_file_and_field(string fields, string field)
    {
        var content = new MemoryStore();
        // The instrument "pipe" exists, so a phrase that uses it can fail only by its notes, while
        // "kazoo" fails by its name.
        content.WriteText(RecipeReader.InstrumentFile, """{ "pipe": [{ "wave": "sine" }] }""");
        content.WriteText("audio/clips/test.json", $$"""{ 'Beep': { 'volume': 0.5, {{fields}} } }""".Replace('\'', '"'));

        var refusal = Assert.Throws<ContentException>(() => RecipeReader.ReadAll(content));

        Assert.StartsWith($"content/audio/clips/test.json: {field}: ", refusal.Message);
    }

    [Fact]
    public void A_score_has_lengths_rests_chords_and_accidentals()
    {
        // Time runs on from one string to the next, and bar lines take none: A4 fills 0 to 2, the
        // rest reaches 3, both notes of the chord start there for 0.5, and A5 follows at 3.5 with
        // the default length of 1.
        var notes = Score.Parse(["A4:2 - |", "C#5+Bb3:0.5 A5"]).Select(note => (MathF.Round(note.Hz), note.Start, note.Length));

        Assert.Equal([(440f, 0f, 2f), (554f, 3f, 0.5f), (233f, 3f, 0.5f), (880f, 3.5f, 1f)], notes);
    }

    [Fact]
    public void Every_shipped_effect_is_audible_unlike_the_others_and_ends_without_a_click()
    {
        var effects = Shipped.Values.Where(clip => clip.Recipe.Channel == AudioMixer.Sfx).ToList();

        Assert.All(effects, clip =>
        {
            var samples = clip.Render();
            // The cast to int comes before Abs because Math.Abs throws for short.MinValue.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 3000, 22000);
            Assert.InRange(samples[^1], -100, 100);
        });
        // Compares the sounds by their energy, which is equal for equal samples. The sum is a long
        // since a handful of loud squares, such as 22000 * 22000, would overflow an int.
        Assert.Distinct(effects.Select(clip => clip.Render().Sum(sample => (long)sample * sample)));
    }

    [Fact]
    public void The_shipped_effects_are_kept_packed_in_under_half_their_room()
    {
        var effects = Shipped.Values.Where(clip => clip.Recipe.Loop is null).ToList();
        var packed = effects.Select(clip => new PackedSamples(clip.Render())).ToList();

        Assert.All(effects.Zip(packed), pair => Assert.Equal(pair.First.Render(), pair.Second.ToArray()));
        // The limit holds for all effects together, so a single one may pack worse than half. Size
        // is compared with bytes, two for each sample.
        Assert.InRange(packed.Sum(sound => sound.Size), 0, effects.Sum(clip => clip.Render().Length * sizeof(short)) / 2);
    }

    [Fact]
    public void The_merge_sound_climbs_with_the_level()
    {
        // Covers levels 2 to 6. The window from 0.3 to 0.5 seconds is the same for each, so more
        // crossings mean a higher pitch.
        var pitches = Enumerable.Range(2, 5).Select(level => ZeroCrossings(Shipped[$"Level{level}Merge"].Render(), 0.3f, 0.5f)).ToList();

        Assert.All(pitches.Zip(pitches.Skip(1)), pair => Assert.True(pair.First < pair.Second, string.Join(' ', pitches)));
    }

    [Fact]
    public void The_voices_of_the_theme_end_together_after_more_than_a_minute()
    {
        var theme = Shipped["Theme"].Recipe;

        // A theme without a loop fails here too, as comparing null with 60 gives false.
        Assert.True(theme.Loop > 60);
        Assert.All(theme.Phrases, phrase =>
        {
            // A note written after the last one shows where the voice ends, trailing rests included.
            var end = Score.Parse([.. phrase.Notes, "A4"])[^1].Start * phrase.Step;
            Assert.Equal(theme.Loop!.Value, end, tolerance: 0.001f);
        });
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // The tone sounds from 0.75 to 1.25, so its last quarter of a second must be added to the
        // loop's start. There 200 Hz gives two crossings a cycle, 80 in 0.2 seconds, and after
        // 0.25 there is silence until the tone begins.
        var recipe = new SoundRecipe { Volume = 1, Loop = 1, Tones = [new Tone { Hz = 200, Start = 0.75f, Length = 0.5f }] };

        var samples = Synthesiser.Render(recipe, new Dictionary<string, Tone[]>());

        Assert.Equal(Synthesiser.SampleRate * Synthesiser.Channels, samples.Length);
        Assert.InRange(ZeroCrossings(samples, 0f, 0.2f), 79, 81);
        Assert.Equal(0, ZeroCrossings(samples, 0.3f, 0.7f));
    }

    public static TheoryData<string> Loops => ["Theme", "RingsOnTwiceRound", "LongerThanItsSound"];

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_synthesised_as_it_plays_gives_the_samples_of_the_loop_rendered_whole(string name)
    {
        var (whole, streamed) = (Loop(name), Loop(name));
        var samples = whole.Render();
        var frames = samples.Length / Synthesiser.Channels;

        streamed.Prepare();
        // Plays two full rounds and 3000 frames of a third, which are the 6000 samples at the end
        // of the expected list, so both joins are checked.
        var played = Played(streamed.Stream!.Play(), (2 * frames) + 3000);

        Assert.Null(streamed.Samples);
        Assert.Equal(frames, streamed.Stream.Frames);
        Assert.Equal([.. samples, .. samples, .. samples[..6000]], played);
    }

    private static AudioClip Loop(string name)
    {
        var instruments = new Dictionary<string, Tone[]>();
        // Gives a new clip at each call, the theme included, since Shipped would hand out the same
        // object for both sides of the comparison. In "RingsOnTwiceRound" the second tone ends at
        // 0.9 and so crosses the loop's end at 0.4 and again at 0.8.
        return name switch
        {
            "Theme" => RecipeReader.ReadAll(FolderStore.ShippedContent())[name],
            "RingsOnTwiceRound" => new(name, new SoundRecipe
            {
                Volume = 0.5f,
                Loop = 0.4f,
                Room = 0.5f,
                Tones = [new Tone { Hz = 300, Length = 0.1f }, new Tone { Wave = Wave.Saw, Start = 0.3f, Length = 0.6f, Vibrato = 1 }],
            }, instruments),
            _ => new(name, new SoundRecipe { Volume = 0.3f, Loop = 2, Room = 0.2f, Tones = [new Tone { Wave = Wave.Noise, Length = 0.2f }] }, instruments),
        };
    }

    /// <summary>Reads the frames as a voice would, a piece at a time, letting go of what it has read.</summary>
    private static short[] Played(LoopPlayer player, int frames)
    {
        var played = new short[frames * Synthesiser.Channels];
        // Frames are counted from the start of playing and do not wrap with the loop. LetGo runs
        // after each piece is read, and Feed must then write past that frame or the reading would
        // not advance.
        for (var frame = 0L; frame < frames; player.LetGo(frame))
        {
            player.Feed();
            for (var until = Math.Min(frame + 5000, Math.Min(player.Written, frames)); frame < until; frame++)
            {
                (played[frame * 2], played[(frame * 2) + 1]) = (player[frame, 0], player[frame, 1]);
            }
        }

        return played;
    }

    /// <summary>
    /// Counts changes of sign between neighbouring frames of the first channel, with zero taken as
    /// positive. It reads one frame past the window, so the samples must reach beyond "to".
    /// </summary>
    private static int ZeroCrossings(short[] samples, float from, float to) => Enumerable
        .Range((int)(from * Synthesiser.SampleRate), (int)((to - from) * Synthesiser.SampleRate))
        .Count(frame => samples[frame * Synthesiser.Channels] < 0 != samples[(frame + 1) * Synthesiser.Channels] < 0);
}
