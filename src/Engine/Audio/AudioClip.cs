namespace Engine.Audio;

/// <summary>
/// A sound ready to play: mono samples at a sample rate, a name for the audio log, and how the mixer
/// treats its repeats (voice limit, interval, random pitch and volume). Immutable once made; one clip
/// may play on many voices and in many mixers at once.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _data;

    /// <summary>A clip of a copy of <paramref name="samples"/>.</summary>
    /// <param name="name">The name the audio log writes.</param>
    /// <param name="samples">Mono samples, within [-1, 1] to play as made.</param>
    /// <param name="sampleRate">Samples per second of <paramref name="samples"/>; the mixer resamples other rates.</param>
    /// <param name="isLoop">Whether the clip is made to repeat seamlessly (music loops): it then plays
    /// round and round until stopped.</param>
    /// <exception cref="ArgumentException">No samples, or an empty name.</exception>
    /// <exception cref="ArgumentOutOfRangeException">A sample rate that is not positive.</exception>
    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate = AudioMixer.SampleRate, bool isLoop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (samples.IsEmpty) throw new ArgumentException("A clip needs at least one sample.", nameof(samples));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        IsLoop = isLoop;
        // One sample past the end lets the mixer interpolate the last sample without a branch: the first
        // sample again for a loop, silence for a one-shot.
        _data = new float[samples.Length + 1];
        samples.CopyTo(_data);
        _data[^1] = isLoop ? samples[0] : 0f;
    }

    /// <summary>The clip's name, as the audio log writes it.</summary>
    public string Name { get; }

    /// <summary>Samples per second of <see cref="Samples"/>.</summary>
    public int SampleRate { get; }

    /// <summary>Whether the clip repeats until stopped.</summary>
    public bool IsLoop { get; }

    /// <summary>The clip's samples.</summary>
    public ReadOnlySpan<float> Samples => _data.AsSpan(0, _data.Length - 1);

    /// <summary>Number of samples.</summary>
    public int Length => _data.Length - 1;

    /// <summary>Seconds the clip lasts at its own pitch.</summary>
    public double Duration => Length / (double)SampleRate;

    /// <summary>Most voices of this clip playing at once (at least 1).</summary>
    public int MaxVoices { get; init => field = Math.Max(1, value); } = 4;

    /// <summary>Fewest seconds between two starts of this clip (never less than a frame apart).</summary>
    public float MinInterval { get; init => field = Math.Max(0f, value); }

    /// <summary>Largest random pitch change of a start, in semitones up or down.</summary>
    public float PitchVariation { get; init => field = Math.Clamp(value, 0f, 12f); }

    /// <summary>Largest random volume change of a start, as a share of its volume up or down.</summary>
    public float VolumeVariation { get; init => field = Math.Clamp(value, 0f, 1f); }

    /// <summary>The samples with the guard sample after the last.</summary>
    internal float[] Data => _data;
}
