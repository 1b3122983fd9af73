using System.Globalization;

namespace Engine.Audio;

public sealed partial class SoundRecipe
{
    /// <summary>The longest sound a recipe may describe, in seconds.</summary>
    public const float MaximumLength = 60f;

    /// <summary>
    /// What is wrong with the recipe for synthesis at <paramref name="sampleRate"/>, one line per
    /// problem, each starting with the field's name ("Envelope.Attack: ..."); empty when it is sound.
    /// </summary>
    public IReadOnlyList<string> Validate(int sampleRate = AudioMixer.SampleRate) => Validate(sampleRate, withLength: true);

    /// <param name="sampleRate">The rate the recipe will be synthesised at.</param>
    /// <param name="withLength">False for an instrument, whose notes give its length.</param>
    internal List<string> Validate(int sampleRate, bool withLength)
    {
        var problems = new List<string>();
        float nyquist = sampleRate / 2f;
        if (withLength)
            Check(problems, nameof(Length), Length, Length > 0f && Length <= MaximumLength, $"more than 0 and at most {MaximumLength} seconds");
        Check(problems, nameof(Frequency), Frequency, Frequency > 0f && Frequency < nyquist, $"more than 0 and below {nyquist} Hz");
        Check(problems, nameof(Duty), Duty, Duty > 0f && Duty < 1f, "between 0 and 1");
        Check(problems, nameof(Sweep), Sweep, Math.Abs(Sweep) <= 96f, "at most 96 semitones up or down");
        Check(problems, "Envelope.Attack", Envelope.Attack, Envelope.Attack >= 0f, "0 or more seconds");
        Check(problems, "Envelope.Decay", Envelope.Decay, Envelope.Decay >= 0f, "0 or more seconds");
        Check(problems, "Envelope.Sustain", Envelope.Sustain, Envelope.Sustain is >= 0f and <= 1f, "from 0 to 1");
        Check(problems, "Envelope.Release", Envelope.Release, Envelope.Release >= 0f, "0 or more seconds");
        Check(problems, nameof(Noise), Noise, Noise is >= 0f and <= 1f, "from 0 to 1");
        Check(problems, nameof(LowPass), LowPass, LowPass >= 0f && LowPass < nyquist, $"0 (off) or a cut-off below {nyquist} Hz");
        Check(problems, nameof(HighPass), HighPass, HighPass >= 0f && HighPass < nyquist, $"0 (off) or a cut-off below {nyquist} Hz");
        Check(problems, nameof(ArpeggioStep), ArpeggioStep, Arpeggio.Count == 0 || ArpeggioStep > 0f, "more than 0 seconds");
        for (int i = 0; i < Arpeggio.Count; i++)
            Check(problems, $"{nameof(Arpeggio)}[{i}]", Arpeggio[i], Math.Abs(Arpeggio[i]) <= 48f, "at most 48 semitones up or down");
        Check(problems, nameof(Volume), Volume, Volume is >= 0f and <= 1f, "from 0 to 1");
        if (MaxVoices < 1) problems.Add($"{nameof(MaxVoices)}: must be at least 1, not {MaxVoices}");
        Check(problems, nameof(MinInterval), MinInterval, MinInterval >= 0f && MinInterval <= MaximumLength, "0 or more seconds");
        Check(problems, nameof(PitchVariation), PitchVariation, PitchVariation is >= 0f and <= 12f, "from 0 to 12 semitones");
        Check(problems, nameof(VolumeVariation), VolumeVariation, VolumeVariation is >= 0f and <= 1f, "from 0 to 1");
        return problems;
    }

    private static void Check(List<string> problems, string field, float value, bool valid, string expected)
    {
        // A NaN fails every comparison above, so it lands here too.
        if (valid && float.IsFinite(value)) return;
        problems.Add($"{field}: must be {expected}, not {value.ToString(CultureInfo.InvariantCulture)}");
    }
}
