namespace Engine.Audio;

/// <summary>
/// Renders <see cref="MusicLoopRecipe"/>s into seamless loop clips: every note of every track is
/// synthesised from its instrument at the note's pitch and length and added in at its step. Meant for
/// start-up: it allocates and is not fast. The same recipe always gives the same samples.
/// </summary>
public static class MusicRenderer
{
    /// <summary>The loop as a clip named <paramref name="name"/> that repeats until stopped: exactly the
    /// loop's length × sample rate samples (rounded), within [-1, 1] (the mix is scaled down if its tracks
    /// add up past that). The recipe is checked now; the loop is rendered when first needed (<see
    /// cref="AudioClip.Prepare"/>), so the recipe must not change after this.</summary>
    /// <exception cref="ArgumentException">The recipe is not valid; the message names the field.</exception>
    public static AudioClip Render(string name, MusicLoopRecipe recipe, int sampleRate = AudioMixer.SampleRate)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        var problems = recipe.Validate(sampleRate);
        if (problems.Count > 0) throw new ArgumentException(string.Join("; ", problems), nameof(recipe));
        int length = Synthesizer.SampleCount(recipe.Length, sampleRate);
        return new AudioClip(name, length, () => Mix(recipe, length, sampleRate), sampleRate, isLoop: true) { MaxVoices = 1 };
    }

    private static float[] Mix(MusicLoopRecipe recipe, int length, int sampleRate)
    {
        var mix = new float[length];
        double stepSamples = recipe.StepSeconds * sampleRate;
        var notes = new List<GridNote>();
        // A pattern repeats the same notes many times; each is synthesised once.
        var rendered = new Dictionary<(double Frequency, int Count), float[]>();
        foreach (var track in recipe.Tracks)
        {
            recipe.ReadNotes(track, notes);
            rendered.Clear();
            foreach (var note in notes)
            {
                int from = (int)Math.Round(note.Step * stepSamples);
                int to = Math.Min(mix.Length, (int)Math.Round((note.Step + note.Steps) * stepSamples));
                if (to <= from) continue;
                var key = (note.Frequency, to - from);
                if (!rendered.TryGetValue(key, out var samples))
                {
                    samples = new float[to - from];
                    float pitch = note.Frequency > 0.0 ? (float)note.Frequency : track.Instrument.Frequency;
                    Synthesizer.Render(track.Instrument, pitch, sampleRate, samples);
                    rendered.Add(key, samples);
                }
                for (int i = 0; i < samples.Length; i++) mix[from + i] += samples[i] * track.Volume;
            }
        }
        LimitPeak(mix);
        return mix;
    }

    private static void LimitPeak(float[] mix)
    {
        float largest = 0f;
        foreach (float sample in mix) largest = Math.Max(largest, Math.Abs(sample));
        if (largest <= 1f) return;
        float gain = 1f / largest;
        for (int i = 0; i < mix.Length; i++) mix[i] = Math.Clamp(mix[i] * gain, -1f, 1f);
    }
}
