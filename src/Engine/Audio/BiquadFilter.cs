/*
 * Derives coefficients from a cutoff and sample rate, then filters one sample per call. Each call
 * leaves state for the next, so samples must arrive in order, with one stored instance per signal;
 * a copied struct continues with its own history.
 */
namespace Engine.Audio;

/// <summary>A second-order (12 dB per octave) low- or high-pass filter, Butterworth shaped, in transposed
/// direct form II. A default filter passes everything through unchanged.</summary>
internal struct BiquadFilter
{
    private double _b0, _b1, _b2, _a1, _a2, _z1, _z2;
    private bool _active;

    public static BiquadFilter LowPass(double cutoff, int sampleRate)
    {
        var (cos, alpha) = Angles(cutoff, sampleRate);
        // At 0 Hz the gain is the b sum over the a sum, (2 - 2cos) / (2 - 2cos) = 1.
        return Normalised((1.0 - cos) / 2.0, 1.0 - cos, (1.0 - cos) / 2.0, 1.0 + alpha, -2.0 * cos, 1.0 - alpha);
    }

    public static BiquadFilter HighPass(double cutoff, int sampleRate)
    {
        var (cos, alpha) = Angles(cutoff, sampleRate);
        return Normalised((1.0 + cos) / 2.0, -(1.0 + cos), (1.0 + cos) / 2.0, 1.0 + alpha, -2.0 * cos, 1.0 - alpha);
    }

    public double Process(double x)
    {
        if (!_active) return x;
        double y = _b0 * x + _z1;
        // Reads the previous _z2, so it must run before the next line overwrites it.
        _z1 = _b1 * x - _a1 * y + _z2;
        _z2 = _b2 * x - _a2 * y;
        return y;
    }

    private static (double Cos, double Alpha) Angles(double cutoff, int sampleRate)
    {
        const double q = 0.7071067811865476;
        double w0 = 2.0 * Math.PI * cutoff / sampleRate;
        return (Math.Cos(w0), Math.Sin(w0) / (2.0 * q));
    }

    /// <summary>
    /// Dividing by a0 makes the leading feedback coefficient 1, sparing Process a division per
    /// sample.
    /// </summary>
    private static BiquadFilter Normalised(double b0, double b1, double b2, double a0, double a1, double a2) => new()
    {
        _b0 = b0 / a0,
        _b1 = b1 / a0,
        _b2 = b2 / a0,
        _a1 = a1 / a0,
        _a2 = a2 / a0,
        _active = true,
    };
}
