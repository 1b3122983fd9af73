namespace Engine.Audio;

/// <summary>
/// How to make one sound, as designers write it: a tone (or noise) with a pitch sweep and an optional
/// arpeggio, a loudness envelope, some noise mixed in, low- and high-pass filters, a length, and how the
/// mixer treats its repeats. Plain data with public fields so designer files bind to it by name;
/// <see cref="Synthesizer"/> turns it into samples once at start-up.
/// </summary>
public sealed partial class SoundRecipe
{
    /// <summary>The tone's shape.</summary>
    public Waveform Waveform = Waveform.Square;

    /// <summary>Share of each period a square wave spends high, between 0 and 1 exclusive (0.5: the
    /// fullest; 0.125: thin and nasal).</summary>
    public float Duty = 0.5f;

    /// <summary>Pitch at the start, in hertz; for <see cref="Waveform.Noise"/>, how often the noise changes.</summary>
    public float Frequency = 440f;

    /// <summary>Pitch change over the whole length, in semitones (-12: falls an octave; 0: steady).</summary>
    public float Sweep;

    /// <summary>Seconds the sound lasts, release included.</summary>
    public float Length = 0.2f;

    /// <summary>The loudness over the length.</summary>
    public SoundEnvelope Envelope = new();

    /// <summary>Share of white noise mixed into the tone, from 0 (none) to 1 (noise only).</summary>
    public float Noise;

    /// <summary>Cut-off in hertz above which the sound is softened (0: no low-pass filter).</summary>
    public float LowPass;

    /// <summary>Cut-off in hertz below which the sound is thinned (0: no high-pass filter).</summary>
    public float HighPass;

    /// <summary>Semitone offsets played one after another, each for <see cref="ArpeggioStep"/> seconds
    /// (empty: none). The last one is held unless <see cref="ArpeggioRepeat"/>.</summary>
    public List<float> Arpeggio = [];

    /// <summary>Seconds each arpeggio offset lasts.</summary>
    public float ArpeggioStep = 0.06f;

    /// <summary>Whether the arpeggio starts over after its last offset instead of holding it.</summary>
    public bool ArpeggioRepeat;

    /// <summary>Peak level of the sound, from 0 to 1.</summary>
    public float Volume = 0.8f;

    /// <summary>Seed of the noise, so a sound is the same on every run.</summary>
    public int Seed = 1;

    /// <summary>Most voices of this sound playing at once; a start beyond that takes over the one
    /// closest to its end.</summary>
    public int MaxVoices = 4;

    /// <summary>Fewest seconds between two starts of this sound; starts sooner are dropped (there is
    /// never more than one start a frame).</summary>
    public float MinInterval = 0.03f;

    /// <summary>Each start is pitched up or down by up to this many semitones, at random, so repeats do not grate.</summary>
    public float PitchVariation;

    /// <summary>Each start is louder or softer by up to this share of its volume, at random (0.1: ±10%).</summary>
    public float VolumeVariation;
}
