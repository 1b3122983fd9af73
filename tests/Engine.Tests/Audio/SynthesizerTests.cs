/*
 * Renders sound recipes to samples and checks them by measurement, with Signal for level and
 * Spectrum for pitch and brightness, instead of comparing them with stored audio. The named
 * recipes come from TestSounds; the other tests build a recipe that isolates one feature, such as
 * sweep, arpeggio, filter or noise. The last tests cover what surrounds the samples: the playing
 * rules a clip takes over from its recipe, and the refusal of recipes with a field out of range.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class SynthesizerTests
{
    private const int Rate = AudioMixer.SampleRate;

    [Theory]
    [MemberData(nameof(TestSounds.Names), MemberType = typeof(TestSounds))]
    public void Every_sound_is_within_range_audible_of_its_length_and_peaks_at_its_volume(string name)
    {
        var recipe = TestSounds.Recipes[name];
        var samples = Synthesizer.Render(recipe);

        Assert.Equal((int)Math.Round(recipe.Length * Rate), samples.Length);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(Signal.Rms(samples) > 0.05f, $"{name} is nearly silent: rms {Signal.Rms(samples)}");
        // The peak has to match Volume even after noise and filters have changed the level, so
        // Volume states a peak and not a plain gain.
        Assert.Equal(recipe.Volume, Signal.Peak(samples), 4);
        // The envelope ends at silence, so the sound stops without a click.
        Assert.True(Math.Abs(samples[^1]) < 0.01f, $"{name} ends at {samples[^1]}");
    }

    [Fact]
    public void The_sounds_all_differ_in_pitch_or_spectrum()
    {
        var measured = TestSounds.Recipes.ToDictionary(r => r.Key, r => Spectrum.Of(Synthesizer.Render(r.Value)));
        foreach (var (a, first) in measured)
        {
            foreach (var (b, second) in measured)
            {
                // Takes each pair once and skips a sound paired with itself, so six sounds give 15
                // pairs.
                if (string.CompareOrdinal(a, b) >= 0) continue;
                // Five percent of the higher peak is a little under a semitone; a pair closer than
                // that must differ in centroid by over 10 percent.
                bool pitch = Math.Abs(first.Peak - second.Peak) > 0.05 * Math.Max(first.Peak, second.Peak);
                bool colour = Math.Abs(first.Centroid - second.Centroid) > 0.1 * Math.Max(first.Centroid, second.Centroid);
                Assert.True(pitch || colour, $"{a} and {b} sound alike: peaks {first.Peak:F0} / {second.Peak:F0} Hz, centroids {first.Centroid:F0} / {second.Centroid:F0} Hz");
            }
        }
    }

    [Theory]
    [InlineData(Waveform.Sine, 220f)]
    [InlineData(Waveform.Sine, 1000f)]
    [InlineData(Waveform.Square, 440f)]
    [InlineData(Waveform.Triangle, 330f)]
    [InlineData(Waveform.Saw, 660f)]
    public void A_steady_tone_is_strongest_at_its_frequency(Waveform waveform, float frequency)
    {
        var samples = Synthesizer.Render(new SoundRecipe { Waveform = waveform, Frequency = frequency, Length = 0.5f });
        Assert.Equal(frequency, Spectrum.Of(samples).Peak, frequency * 0.01);
    }

    [Theory]
    [InlineData(-12f)]
    [InlineData(12f)]
    [InlineData(-24f)]
    public void A_sweep_moves_the_pitch_by_its_semitones_over_the_length(float sweep)
    {
        var recipe = new SoundRecipe { Waveform = Waveform.Sine, Frequency = 440f, Sweep = sweep, Length = 1f, Envelope = new() { Sustain = 1f } };
        var samples = Synthesizer.Render(recipe);
        int window = Rate / 10;
        foreach (double at in new[] { 0.1, 0.5, 0.8 })
        {
            int from = (int)(at * Rate);
            // The sweep is even in semitones over the one-second length, and 0.05 is half the
            // window, so this is the pitch at the window's middle. For a sweep of -12 at 0.5 s it
            // is 440 × 2^(-0.55), about 300.5 Hz.
            double expected = 440.0 * Math.Pow(2.0, sweep * (at + 0.05) / 12.0);
            Assert.Equal(expected, Spectrum.Of(samples.AsSpan(from, window)).Peak, expected * 0.03);
        }
    }

    [Fact]
    public void An_arpeggio_steps_through_its_offsets_and_holds_the_last()
    {
        var recipe = new SoundRecipe { Waveform = Waveform.Sine, Frequency = 440f, Arpeggio = [0f, 4f, 7f], ArpeggioStep = 0.1f, Length = 0.5f, Envelope = new() { Sustain = 1f } };
        var samples = Synthesizer.Render(recipe);
        // Offsets are in semitones: 440 × 2^(4/12) = 554.37 and 440 × 2^(7/12) = 659.26. The three
        // steps use up 0.3 s, and the last pitch fills the remaining 0.2 s.
        var expected = new[] { 440.0, 554.37, 659.26, 659.26, 659.26 };
        for (int step = 0; step < expected.Length; step++)
        {
            // Leaves out 200 samples at either end so that the window does not straddle a change
            // of pitch.
            var spectrum = Spectrum.Of(samples.AsSpan(step * Rate / 10 + 200, Rate / 10 - 400));
            Assert.Equal(expected[step], spectrum.Peak, expected[step] * 0.02);
        }
    }

    [Theory]
    [InlineData(500f, 0f, -1)]
    [InlineData(0f, 3000f, 1)]
    public void Filters_darken_or_thin_the_sound(float lowPass, float highPass, int direction)
    {
        var plain = new SoundRecipe { Waveform = Waveform.Saw, Frequency = 220f, Length = 0.5f };
        var filtered = new SoundRecipe { Waveform = Waveform.Saw, Frequency = 220f, Length = 0.5f, LowPass = lowPass, HighPass = highPass };
        double before = Spectrum.Of(Synthesizer.Render(plain)).Centroid;
        double after = Spectrum.Of(Synthesizer.Render(filtered)).Centroid;
        // Direction lets one check serve both rows: -1 demands that the centroid fall by more than
        // 30 percent, 1 that it rise by as much.
        Assert.True(direction * (after - before) > 0.3 * before, $"centroid {before:F0} Hz became {after:F0} Hz");
    }

    [Fact]
    public void Noise_brightens_a_pure_tone()
    {
        double tone = Spectrum.Of(Synthesizer.Render(new SoundRecipe { Waveform = Waveform.Sine, Frequency = 440f, Length = 0.3f })).Centroid;
        double noisy = Spectrum.Of(Synthesizer.Render(new SoundRecipe { Waveform = Waveform.Sine, Frequency = 440f, Noise = 0.5f, Length = 0.3f })).Centroid;
        Assert.True(noisy > 4 * tone, $"centroid {tone:F0} Hz with noise {noisy:F0} Hz");
    }

    [Fact]
    public void A_recipe_always_gives_the_same_samples_and_its_seed_sets_the_noise()
    {
        var recipe = TestSounds.Recipes["hit"];
        Assert.Equal(Synthesizer.Render(recipe), Synthesizer.Render(recipe));
        // Copies the fields that the hit recipe sets and changes the seed alone. A field added to
        // that recipe has to be copied here too, or the difference could come from it and not from
        // the noise.
        var reseeded = new SoundRecipe { Waveform = recipe.Waveform, Frequency = recipe.Frequency, Noise = recipe.Noise, LowPass = recipe.LowPass, Length = recipe.Length, Envelope = recipe.Envelope, Seed = 2 };
        Assert.NotEqual(Synthesizer.Render(recipe), Synthesizer.Render(reseeded));
    }

    [Fact]
    public void The_clip_carries_the_recipe_s_playing_rules()
    {
        var recipe = new SoundRecipe { MaxVoices = 2, MinInterval = 0.1f, PitchVariation = 1.5f, VolumeVariation = 0.2f };
        var clip = Synthesizer.Synthesize("blip", recipe);
        Assert.Equal(("blip", 2, 0.1f, 1.5f, 0.2f, false), (clip.Name, clip.MaxVoices, clip.MinInterval, clip.PitchVariation, clip.VolumeVariation, clip.IsLoop));
        Assert.Equal(Synthesizer.Render(recipe), clip.Samples.ToArray());
    }

    /// <summary>
    /// Each row spoils a default recipe in one field. Length is tried at both ends, 0 and 61 s. NaN
    /// needs its own row because it compares false with any bound, so a check written as
    /// below-minimum or above-maximum would let it through.
    /// </summary>
    public static TheoryData<string, Action<SoundRecipe>> BrokenRecipes => new()
    {
        { "Length", r => r.Length = 0f },
        { "Length", r => r.Length = 61f },
        { "Frequency", r => r.Frequency = 30000f },
        { "Duty", r => r.Duty = 1f },
        { "Sweep", r => r.Sweep = float.NaN },
        { "Envelope.Attack", r => r.Envelope.Attack = -0.1f },
        { "Envelope.Sustain", r => r.Envelope.Sustain = 1.5f },
        { "Noise", r => r.Noise = 2f },
        { "LowPass", r => r.LowPass = -1f },
        { "HighPass", r => r.HighPass = 22050f },
        { "ArpeggioStep", r => { r.Arpeggio = [0f, 12f]; r.ArpeggioStep = 0f; } },
        { "Arpeggio[1]", r => r.Arpeggio = [0f, 60f] },
        { "Volume", r => r.Volume = float.PositiveInfinity },
        { "MaxVoices", r => r.MaxVoices = 0 },
        { "MinInterval", r => r.MinInterval = -1f },
        { "PitchVariation", r => r.PitchVariation = 13f },
        { "VolumeVariation", r => r.VolumeVariation = -0.5f },
    };

    [Theory]
    [MemberData(nameof(BrokenRecipes))]
    public void A_broken_recipe_is_refused_naming_its_field(string field, Action<SoundRecipe> breakIt)
    {
        var recipe = new SoundRecipe();
        Assert.Empty(recipe.Validate());
        breakIt(recipe);

        var problem = Assert.Single(recipe.Validate());
        // The colon matters: without it, a message about VolumeVariation would pass for the Volume
        // row.
        Assert.StartsWith(field + ": ", problem);
        var error = Assert.Throws<ArgumentException>(() => Synthesizer.Synthesize("broken", recipe));
        Assert.Contains(problem, error.Message);
    }
}
