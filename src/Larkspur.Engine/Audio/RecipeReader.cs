/*
 * Loads the instruments first, since the phrases of the clips name them, then each clip file, and
 * checks every recipe before a clip is made of it. One reader serves one file and holds just its
 * name, which goes into the errors. The checks walk down from recipe to tones and phrases,
 * building up a path such as "jump.tones[0].hz" as they go. The first failure throws, so no
 * partial set of clips is returned.
 */
using System.Diagnostics.CodeAnalysis;
using Larkspur.Engine.Audio.Synthesis;

namespace Larkspur.Engine.Audio;

/// <summary>Reads content/audio and refuses whatever the synthesiser could not render, so that rendering later cannot fail.</summary>
public sealed class RecipeReader
{
    public const string InstrumentFile = "audio/instruments.json";
    public const string ClipFolder = "audio/clips";

    /// <summary>
    /// In seconds, for times and lengths alike.
    /// </summary>
    private const float Longest = 600f;
    /// <summary>
    /// Above zero, so that no loop, length, envelope stage or step can be 0.
    /// </summary>
    private const float Shortest = 0.001f;
    private const float HighestHz = 20000f;
    /// <summary>
    /// A tone or phrase may be louder than 1, unlike a recipe, whose volume ends there.
    /// </summary>
    private const float Heaviest = 10f;

    private readonly string file;

    private RecipeReader(string file) => this.file = file;

    public static IReadOnlyDictionary<string, AudioClip> ReadAll(IFileStore content)
    {
        var instruments = RecipeJson.Read<Tone[]>(content, InstrumentFile);
        foreach (var (name, tones) in instruments)
        {
            new RecipeReader(InstrumentFile).CheckInstrument(name, tones);
        }

        var clips = new Dictionary<string, AudioClip>();
        foreach (var file in content.List(ClipFolder).Where(file => file.EndsWith(".json", StringComparison.Ordinal)))
        {
            var reader = new RecipeReader(file);
            foreach (var (name, recipe) in RecipeJson.Read<SoundRecipe>(content, file))
            {
                reader.CheckRecipe(name, recipe, instruments);
                // Names are shared by all clip files; a repeat within one file has already been
                // refused by the JSON options.
                reader.Require(clips.TryAdd(name, new AudioClip(name, recipe, instruments)), name, "another file has a clip of this name");
            }
        }

        return clips;
    }

    private void CheckInstrument(string at, Tone[] tones)
    {
        Require(tones is { Length: > 0 }, at, "needs at least one tone");
        for (var i = 0; i < tones.Length; i++)
        {
            CheckTone($"{at}[{i}]", tones[i]);
        }
    }

    private void CheckRecipe(string at, SoundRecipe recipe, Dictionary<string, Tone[]> instruments)
    {
        // The null check is needed because the serialiser's nullable rules do not reach dictionary
        // values or array elements.
        Require(recipe is not null && recipe.Tones.Length + recipe.Phrases.Length > 0, at, "needs tones or phrases");
        // The mixer looks its volumes up by this exact name while mixing, where an unknown one
        // would throw on the output's thread.
        Require(recipe.Channel is AudioMixer.Sfx or AudioMixer.Music, $"{at}.channel", "must be \"Sfx\" or \"Music\"");
        Within(recipe.Volume, 0f, 1f, at, "volume");
        Within(recipe.Room, 0f, 1f, at, "room");
        Within(recipe.Loop, Shortest, Longest, at, "loop");
        // In semitones: the mixer divides by 12 within a power of two, so 12 is an octave.
        Within(recipe.Vary, 0f, 12f, at, "vary");
        Within(recipe.Gap, 0f, Longest, at, "gap");
        Within(recipe.Voices, 1f, 16f, at, "voices");
        for (var i = 0; i < recipe.Tones.Length; i++)
        {
            CheckTone($"{at}.tones[{i}]", recipe.Tones[i]);
            // CheckTone lets a missing length pass, which suits an instrument's tones; one written
            // straight into a recipe must have it.
            Require(recipe.Tones[i].Length is not null, $"{at}.tones[{i}].length", "is missing");
        }

        for (var i = 0; i < recipe.Phrases.Length; i++)
        {
            CheckPhrase($"{at}.phrases[{i}]", recipe.Phrases[i], instruments);
        }
    }

    private void CheckTone(string at, Tone tone)
    {
        Require(tone is not null, at, "must be a tone");
        Within(tone.Hz, 1f, HighestHz, at, "hz");
        Within(tone.ToHz, 1f, HighestHz, at, "toHz");
        Within(tone.Volume, 0f, Heaviest, at, "volume");
        Within(tone.Start, 0f, Longest, at, "start");
        Within(tone.Length, Shortest, Longest, at, "length");
        Within(tone.Attack, Shortest, Longest, at, "attack");
        Within(tone.Decay, Shortest, Longest, at, "decay");
        Within(tone.Release, Shortest, Longest, at, "release");
        Within(tone.Vibrato, 0f, 12f, at, "vibrato");
        Within(tone.Tremolo, 0f, 1f, at, "tremolo");
        Within(tone.WobbleHz, 0f, 200f, at, "wobbleHz");
        Within(tone.Cutoff, 20f, HighestHz, at, "cutoff");
        Within(tone.ToCutoff, 20f, HighestHz, at, "toCutoff");
        // Filter divides by its resonance, so the least value has to stay above zero.
        Within(tone.Resonance, 0.1f, 20f, at, "resonance");
        foreach (var delay in tone.Repeats)
        {
            Within(delay, 0f, Longest, at, "repeats");
        }
    }

    private void CheckPhrase(string at, Phrase phrase, Dictionary<string, Tone[]> instruments)
    {
        Require(phrase is not null, at, "must be a phrase");
        Require(instruments.ContainsKey(phrase.Instrument), $"{at}.instrument", $"{InstrumentFile} has no \"{phrase.Instrument}\"");
        Within(phrase.Step, Shortest, Longest, at, "step");
        Within(phrase.Start, 0f, Longest, at, "start");
        Within(phrase.Volume, 0f, Heaviest, at, "volume");
        try
        {
            var notes = Score.Parse(phrase.Notes);
            Require(notes.Count > 0, $"{at}.notes", "needs at least one note");
            // Notes count in steps: a last note that starts at 30 and lasts 2, with a step of
            // 0.25, ends after 8 seconds. The count is checked first, as an empty list has no last
            // note.
            Require((notes[^1].Start + notes[^1].Length) * phrase.Step <= Longest, $"{at}.notes", "last too long");
        }
        catch (FormatException exception)
        {
            throw RecipeJson.Problem(file, $"{at}.notes", exception.Message);
        }
    }

    /// <summary>
    /// Both ends are allowed. A null compares as neither less nor more, so an optional field that
    /// was left out passes.
    /// </summary>
    private void Within(float? value, float least, float most, string at, string field)
    {
        if (value < least || value > most)
        {
            throw RecipeJson.Problem(file, $"{at}.{field}", FormattableString.Invariant($"must be from {least} to {most}"));
        }
    }

    /// <summary>
    /// The attribute tells the compiler that the condition holds after the call, so values tested
    /// for null here can be used without further checks.
    /// </summary>
    private void Require([DoesNotReturnIf(false)] bool holds, string field, string problem)
    {
        if (!holds)
        {
            throw RecipeJson.Problem(file, field, problem);
        }
    }
}
