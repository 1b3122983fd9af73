using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>The magnitude spectrum of a stretch of sound (Hann window, zero-padded, through FftSharp).</summary>
public sealed class Spectrum
{
    private const int MaximumSize = 1 << 16;

    private readonly double[] _magnitudes;
    private readonly double _binWidth;

    private Spectrum(double[] magnitudes, double binWidth)
    {
        _magnitudes = magnitudes;
        _binWidth = binWidth;
    }

    /// <summary>The spectrum of the first (at most 65,536) samples.</summary>
    public static Spectrum Of(ReadOnlySpan<float> samples, int sampleRate = AudioMixer.SampleRate)
    {
        int count = Math.Min(samples.Length, MaximumSize);
        int size = 1024;
        while (size < count) size *= 2;
        var data = new double[size];
        var window = new FftSharp.Windows.Hanning().Create(count);
        for (int i = 0; i < count; i++) data[i] = samples[i] * window[i];
        var magnitudes = FftSharp.FFT.Magnitude(FftSharp.FFT.ForwardReal(data));
        return new Spectrum(magnitudes, sampleRate / (double)size);
    }

    /// <summary>Frequency of the strongest component above 20 Hz.</summary>
    public double Peak
    {
        get
        {
            int best = (int)Math.Ceiling(20.0 / _binWidth);
            for (int i = best; i < _magnitudes.Length; i++)
                if (_magnitudes[i] > _magnitudes[best]) best = i;
            return best * _binWidth;
        }
    }

    /// <summary>The magnitude-weighted mean frequency: low for dull sounds, high for bright ones.</summary>
    public double Centroid
    {
        get
        {
            double weighted = 0.0, total = 0.0;
            for (int i = 1; i < _magnitudes.Length; i++)
            {
                weighted += i * _binWidth * _magnitudes[i];
                total += _magnitudes[i];
            }
            return weighted / total;
        }
    }

    /// <summary>The strongest magnitude within <paramref name="width"/> hertz of <paramref name="frequency"/>.</summary>
    public double Near(double frequency, double width = 15.0)
    {
        int from = Math.Max(0, (int)((frequency - width) / _binWidth)), to = Math.Min(_magnitudes.Length - 1, (int)Math.Ceiling((frequency + width) / _binWidth));
        double strongest = 0.0;
        for (int i = from; i <= to; i++) strongest = Math.Max(strongest, _magnitudes[i]);
        return strongest;
    }
}
