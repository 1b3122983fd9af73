using Engine.Randomness;

namespace Engine.Audio;

/// <summary>
/// Turns <see cref="SoundRecipe"/>s into samples: an oscillator (or held noise) swept in pitch and
/// stepped by the arpeggio, white noise mixed in, low- then high-pass filtered, shaped by the envelope,
/// and scaled so its peak is the recipe's volume. The same recipe always gives the same samples.
/// Meant for start-up: it allocates and is not fast.
/// </summary>
public static class Synthesizer
{
    /// <summary>The recipe's sound as mono samples at <paramref name="sampleRate"/>: exactly Length ×
    /// sample rate of them (rounded), each within [-1, 1].</summary>
    /// <exception cref="ArgumentException">The recipe is not valid; the message names the field.</exception>
    public static float[] Render(SoundRecipe recipe, int sampleRate = AudioMixer.SampleRate)
    {
        ThrowIfInvalid(recipe, sampleRate);
        var samples = new float[SampleCount(recipe.Length, sampleRate)];
        Render(recipe, recipe.Frequency, sampleRate, samples);
        return samples;
    }

    /// <summary>The recipe's sound as a clip named <paramref name="name"/>, carrying the recipe's voice
    /// limit, interval and variations for the mixer. The recipe is checked now; its samples are rendered
    /// when first needed (<see cref="AudioClip.Prepare"/>), so the recipe must not change after this.</summary>
    /// <exception cref="ArgumentException">The recipe is not valid; the message names the field.</exception>
    public static AudioClip Synthesize(string name, SoundRecipe recipe, int sampleRate = AudioMixer.SampleRate)
    {
        ThrowIfInvalid(recipe, sampleRate);
        return new(name, SampleCount(recipe.Length, sampleRate), () => Render(recipe, sampleRate), sampleRate)
        {
            MaxVoices = recipe.MaxVoices,
            MinInterval = recipe.MinInterval,
            PitchVariation = recipe.PitchVariation,
            VolumeVariation = recipe.VolumeVariation,
        };
    }

    internal static int SampleCount(double seconds, int sampleRate) => Math.Max(1, (int)Math.Round(seconds * sampleRate));

    internal static void ThrowIfInvalid(SoundRecipe recipe, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "The sample rate must be positive.");
        var problems = recipe.Validate(sampleRate);
        if (problems.Count > 0) throw new ArgumentException(string.Join("; ", problems), nameof(recipe));
    }

    /// <summary>Writes the (valid) recipe's sound at <paramref name="frequency"/> into all of
    /// <paramref name="output"/>, whose length stands for the recipe's.</summary>
    internal static void Render(SoundRecipe recipe, float frequency, int sampleRate, Span<float> output)
    {
        double length = output.Length / (double)sampleRate;
        var random = new RandomSource(recipe.Seed);
        var lowPass = recipe.LowPass > 0f ? BiquadFilter.LowPass(recipe.LowPass, sampleRate) : default;
        var highPass = recipe.HighPass > 0f ? BiquadFilter.HighPass(recipe.HighPass, sampleRate) : default;
        bool noiseTone = recipe.Waveform == Waveform.Noise;
        double noise = recipe.Noise, phase = 0.0, held = random.Range(-1f, 1f);
        for (int i = 0; i < output.Length; i++)
        {
            double time = i / (double)sampleRate;
            double semitones = recipe.Sweep * (time / length) + ArpeggioOffset(recipe, time);
            double pitch = semitones == 0.0 ? frequency : frequency * Math.Pow(2.0, semitones / 12.0);
            double increment = Math.Min(pitch / sampleRate, 0.5);

            double tone = noiseTone ? held : Oscillator.Sample(recipe.Waveform, phase, increment, recipe.Duty);
            phase += increment;
            if (phase >= 1.0)
            {
                phase -= 1.0;
                if (noiseTone) held = random.Range(-1f, 1f);
            }
            double mixed = noise > 0.0 ? tone * (1.0 - noise) + random.Range(-1f, 1f) * noise : tone;
            double filtered = highPass.Process(lowPass.Process(mixed));
            output[i] = (float)(filtered * recipe.Envelope.LevelAt((float)time, (float)length));
        }
        ScalePeak(output, recipe.Volume);
    }

    private static double ArpeggioOffset(SoundRecipe recipe, double time)
    {
        int count = recipe.Arpeggio.Count;
        if (count == 0) return 0.0;
        int step = (int)(time / recipe.ArpeggioStep);
        return recipe.Arpeggio[recipe.ArpeggioRepeat ? step % count : Math.Min(step, count - 1)];
    }

    /// <summary>Scales the samples so the largest reaches <paramref name="peak"/>: filters and noise change
    /// loudness a lot, and designers set the level they hear. Silence stays silence.</summary>
    private static void ScalePeak(Span<float> samples, float peak)
    {
        float largest = 0f;
        foreach (float sample in samples) largest = Math.Max(largest, Math.Abs(sample));
        if (largest <= 0f) return;
        float gain = peak / largest;
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i] * gain, -1f, 1f);
    }
}
