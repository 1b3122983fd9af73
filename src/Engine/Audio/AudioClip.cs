namespace Engine.Audio;

/// <summary>
/// A sound ready to play: mono samples at a sample rate (given, or rendered when first needed), a name for
/// the audio log, and how the mixer treats its repeats (voice limit, interval, random pitch and volume).
/// Unchanging once its samples are made; one clip may play on many voices and in many mixers at once.
/// Main thread only.
/// </summary>
public sealed class AudioClip
{
    private float[]? _data;
    private Func<float[]>? _render;

    /// <summary>A clip of a copy of <paramref name="samples"/>.</summary>
    /// <param name="name">The name the audio log writes.</param>
    /// <param name="samples">Mono samples, within [-1, 1] to play as made.</param>
    /// <param name="sampleRate">Samples per second of <paramref name="samples"/>; the mixer resamples other rates.</param>
    /// <param name="isLoop">Whether the clip is made to repeat seamlessly (music loops): it then plays
    /// round and round until stopped.</param>
    /// <exception cref="ArgumentException">No samples, or an empty name.</exception>
    /// <exception cref="ArgumentOutOfRangeException">A sample rate that is not positive.</exception>
    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate = AudioMixer.SampleRate, bool isLoop = false)
        : this(name, samples.Length, sampleRate, isLoop)
    {
        _data = WithGuard(samples);
    }

    /// <summary>
    /// A clip of <paramref name="length"/> samples that <paramref name="render"/> makes when they are first
    /// needed: on <see cref="Prepare"/>, on reading <see cref="Samples"/>, or when the clip is first mixed
    /// into an output. A mixer with no output (a headless run) starts, limits and ends its voices by the
    /// length alone and never has it rendered.
    /// </summary>
    /// <exception cref="ArgumentException">No samples, or an empty name.</exception>
    /// <exception cref="ArgumentOutOfRangeException">A sample rate that is not positive.</exception>
    public AudioClip(string name, int length, Func<float[]> render, int sampleRate = AudioMixer.SampleRate, bool isLoop = false)
        : this(name, length, sampleRate, isLoop)
    {
        ArgumentNullException.ThrowIfNull(render);
        _render = render;
    }

    private AudioClip(string name, int length, int sampleRate, bool isLoop)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (length <= 0) throw new ArgumentException("A clip needs at least one sample.", nameof(length));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Length = length;
        SampleRate = sampleRate;
        IsLoop = isLoop;
    }

    /// <summary>The clip's name, as the audio log writes it.</summary>
    public string Name { get; }

    /// <summary>Samples per second of <see cref="Samples"/>.</summary>
    public int SampleRate { get; }

    /// <summary>Whether the clip repeats until stopped.</summary>
    public bool IsLoop { get; }

    /// <summary>The clip's samples (rendered now if they were not yet).</summary>
    public ReadOnlySpan<float> Samples => Data.AsSpan(0, Length);

    /// <summary>Number of samples.</summary>
    public int Length { get; }

    /// <summary>Seconds the clip lasts at its own pitch.</summary>
    public double Duration => Length / (double)SampleRate;

    /// <summary>Whether the samples are made (always, for a clip made from samples).</summary>
    public bool IsPrepared => _data != null;

    /// <summary>Most voices of this clip playing at once (at least 1).</summary>
    public int MaxVoices { get; init => field = Math.Max(1, value); } = 4;

    /// <summary>Fewest seconds between two starts of this clip (never less than a frame apart).</summary>
    public float MinInterval { get; init => field = Math.Max(0f, value); }

    /// <summary>Largest random pitch change of a start, in semitones up or down.</summary>
    public float PitchVariation { get; init => field = Math.Clamp(value, 0f, 12f); }

    /// <summary>Largest random volume change of a start, as a share of its volume up or down.</summary>
    public float VolumeVariation { get; init => field = Math.Clamp(value, 0f, 1f); }

    /// <summary>Makes the samples now if they are not yet, so that the first time the clip is heard costs
    /// nothing (a window makes every sound at start-up). Safe to call again.</summary>
    /// <exception cref="InvalidOperationException">The renderer gave a different number of samples than promised.</exception>
    public void Prepare() => _ = Data;

    /// <summary>The samples with the guard sample after the last.</summary>
    internal float[] Data => _data ??= Render();

    private float[] Render()
    {
        var samples = _render!();
        if (samples.Length != Length)
            throw new InvalidOperationException($"The clip {Name} was to have {Length} samples and was rendered with {samples.Length}.");
        _render = null;
        return WithGuard(samples);
    }

    /// <summary>One sample past the end lets the mixer interpolate the last sample without a branch: the
    /// first sample again for a loop, silence for a one-shot.</summary>
    private float[] WithGuard(ReadOnlySpan<float> samples)
    {
        var data = new float[samples.Length + 1];
        samples.CopyTo(data);
        data[^1] = IsLoop ? samples[0] : 0f;
        return data;
    }
}
