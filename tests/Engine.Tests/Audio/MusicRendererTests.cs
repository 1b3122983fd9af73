/*
 * Renders small loops from step patterns and measures the samples to see that timing, pitch,
 * volume and scaling come out right. Loop builds a recipe at 120 beats a minute with two steps to
 * the beat, so a step lasts 0.25 s, and Step cuts the middle out of one, clear of attacks and
 * releases. Note names are parsed on their own. Broken recipes must be refused by both Validate
 * and Render, with the same message.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class MusicRendererTests
{
    private const int Rate = AudioMixer.SampleRate;

    /// <summary>
    /// Makes a new recipe at each access, so a test can change its copy without touching another's.
    /// Full sustain with a short attack and release keeps a note level through its step.
    /// </summary>
    private static SoundRecipe Organ => new() { Waveform = Waveform.Sine, Frequency = 100f, Envelope = new() { Attack = 0.005f, Decay = 0f, Sustain = 1f, Release = 0.01f } };

    private static MusicLoopRecipe Loop(int steps, params (SoundRecipe Instrument, string Notes)[] tracks) => new()
    {
        Tempo = 120f,
        StepsPerBeat = 2,
        Steps = steps,
        Tracks = [.. tracks.Select(t => new MusicTrack { Instrument = t.Instrument, Notes = t.Notes })],
    };

    /// <summary>The part of step <paramref name="step"/> (0.25 s at this tempo) away from its edges.</summary>
    private static ReadOnlySpan<float> Step(AudioClip clip, int step) => clip.Samples.Slice(step * Rate / 4 + 800, Rate / 4 - 1600);

    [Fact]
    public void The_loop_lasts_its_steps_at_its_tempo_and_repeats()
    {
        var clip = MusicRenderer.Render("menu", Loop(16, (Organ, "A4 . . .")));
        Assert.Equal(("menu", 4 * Rate, true), (clip.Name, clip.Length, clip.IsLoop));
        Assert.All(clip.Samples.ToArray(), s => Assert.InRange(s, -1f, 1f));
    }

    [Fact]
    public void Each_note_sounds_on_its_steps_at_its_pitch_and_rests_are_silent()
    {
        var clip = MusicRenderer.Render("tune", Loop(8, (Organ, "A4 . C5 . E5 - . x")));
        // A dot rests, a dash holds the note before it, and x plays the instrument's own
        // frequency, hence 659.26 twice and 100 at the end.
        var expected = new[] { 440.0, 0.0, 523.25, 0.0, 659.26, 659.26, 0.0, 100.0 };
        for (int step = 0; step < expected.Length; step++)
        {
            var part = Step(clip, step);
            if (expected[step] == 0.0)
            {
                Assert.True(Signal.Rms(part) < 1e-4f, $"step {step} should rest, rms {Signal.Rms(part)}");
                continue;
            }
            Assert.True(Signal.Rms(part) > 0.1f, $"step {step} is silent");
            // One percent is well inside a semitone, which is about 6 percent, so a neighbouring
            // note would fail.
            Assert.Equal(expected[step], Spectrum.Of(part).Peak, expected[step] * 0.01);
        }
        // A held note goes on through its second step instead of starting again.
        int join = 5 * Rate / 4;
        Assert.True(Signal.Rms(clip.Samples.Slice(join - 50, 100)) > 0.3f);
    }

    [Fact]
    public void A_short_pattern_repeats_over_the_whole_loop()
    {
        // Two steps go into eight four times, so the even steps sound and the odd ones rest.
        var clip = MusicRenderer.Render("beat", Loop(8, (Organ, "x .")));
        for (int step = 0; step < 8; step++)
            Assert.True(step % 2 == 0 ? Signal.Rms(Step(clip, step)) > 0.1f : Signal.Rms(Step(clip, step)) < 1e-4f, $"step {step}");
    }

    [Fact]
    public void Tracks_play_together_at_their_volumes()
    {
        var recipe = Loop(2, (Organ, "A4 ."), (Organ, "E5 ."));
        recipe.Tracks[1].Volume = 0.25f;
        var spectrum = Spectrum.Of(Step(MusicRenderer.Render("duet", recipe), 0));
        // Within the spectrum's scalloping: the two notes fall at different places between its bins.
        Assert.InRange(spectrum.Near(659.26) / spectrum.Near(440.0), 0.22, 0.28);
    }

    [Fact]
    public void Loud_tracks_are_scaled_down_together_instead_of_clipping()
    {
        // Two tracks on the same A4 add up in phase before E5 joins them, so the mix would go past
        // full scale; after scaling, its peak is 1.
        var loud = Organ;
        loud.Volume = 1f;
        var clip = MusicRenderer.Render("loud", Loop(1, (loud, "A4"), (loud, "A4"), (loud, "E5")));
        Assert.Equal(1f, Signal.Peak(clip.Samples), 4);
    }

    /// <summary>
    /// Pitches are counted in semitones from A4 at 440 Hz: C4 lies nine below, and 440 × 2^(-9/12)
    /// = 261.63. The octave number changes at C, and a lower-case letter is accepted.
    /// </summary>
    [Theory]
    [InlineData("C4", 261.63)]
    [InlineData("A4", 440.0)]
    [InlineData("F#3", 185.0)]
    [InlineData("Bb2", 116.54)]
    [InlineData("c0", 16.35)]
    [InlineData("G9", 12543.85)]
    public void Note_names_give_equal_tempered_pitches(string name, double frequency)
    {
        Assert.True(NoteName.TryParse(name, out double parsed));
        Assert.Equal(frequency, parsed, 0.01);
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C10")]
    [InlineData("#4")]
    [InlineData("Cb")]
    [InlineData("C-1")]
    public void Other_names_are_not_notes(string name) => Assert.False(NoteName.TryParse(name, out _));

    /// <summary>
    /// Pairs the start of the expected message with one edit to a valid loop of 8 steps. The
    /// 2,000-step row would last 500 s but still divides by its two-step pattern, so length is its
    /// one fault. A dash fails where no note sounds just before it.
    /// </summary>
    public static TheoryData<string, Action<MusicLoopRecipe>> BrokenLoops => new()
    {
        { "Tempo: ", r => r.Tempo = 0f },
        { "StepsPerBeat: ", r => r.StepsPerBeat = 0 },
        { "Steps: ", r => r.Steps = 0 },
        { "Steps: the loop lasts", r => r.Steps = 2000 },
        { "Tracks: ", r => r.Tracks.Clear() },
        { "Tracks[0].Notes: 3 steps do not divide", r => r.Tracks[0].Notes = "A4 . ." },
        { "Tracks[0].Notes: \"-\" at step 0", r => r.Tracks[0].Notes = "- A4" },
        { "Tracks[0].Notes: \"-\" at step 2", r => r.Tracks[0].Notes = "A4 . - ." },
        { "Tracks[0].Notes: \"H4\" at step 1", r => r.Tracks[0].Notes = "A4 H4" },
        { "Tracks[0].Notes: no steps", r => r.Tracks[0].Notes = "  " },
        { "Tracks[0].Volume: ", r => r.Tracks[0].Volume = 2f },
        { "Tracks[0].Instrument.Envelope.Sustain: ", r => r.Tracks[0].Instrument.Envelope.Sustain = -1f },
    };

    [Theory]
    [MemberData(nameof(BrokenLoops))]
    public void A_broken_loop_is_refused_naming_its_field(string start, Action<MusicLoopRecipe> breakIt)
    {
        var recipe = Loop(8, (Organ, "A4 ."));
        // Notes set the instrument's length, so the instrument's own does not matter.
        recipe.Tracks[0].Instrument.Length = 0f;
        // Shows the recipe valid before the edit, so the single problem found afterwards comes
        // from that edit.
        Assert.Empty(recipe.Validate());
        breakIt(recipe);

        var problem = Assert.Single(recipe.Validate());
        Assert.StartsWith(start, problem);
        var error = Assert.Throws<ArgumentException>(() => MusicRenderer.Render("broken", recipe));
        Assert.Contains(problem, error.Message);
    }
}
