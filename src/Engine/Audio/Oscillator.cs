namespace Engine.Audio;

/// <summary>One period of each waveform, read at a phase in [0, 1). Square and saw are smoothed at their
/// jumps (polyBLEP) so high notes do not fold back into harsh, off-key tones.</summary>
internal static class Oscillator
{
    /// <param name="waveform">The shape; <see cref="Waveform.Noise"/> is not periodic and reads 0 here.</param>
    /// <param name="phase">Position in the period, in [0, 1).</param>
    /// <param name="increment">Phase advance per sample (frequency / sample rate), which sets the smoothing.</param>
    /// <param name="duty">Square wave's high share.</param>
    public static double Sample(Waveform waveform, double phase, double increment, double duty) => waveform switch
    {
        Waveform.Sine => Math.Sin(2.0 * Math.PI * phase),
        Waveform.Square => (phase < duty ? 1.0 : -1.0) + PolyBlep(phase, increment) - PolyBlep(Wrap(phase - duty), increment),
        Waveform.Triangle => 1.0 - 4.0 * Math.Abs(Wrap(phase + 0.25) - 0.5),
        Waveform.Saw => 2.0 * phase - 1.0 - PolyBlep(phase, increment),
        _ => 0.0,
    };

    private static double Wrap(double phase) => phase - Math.Floor(phase);

    /// <summary>The correction that rounds off a unit jump at phase 0 over one sample on either side.</summary>
    private static double PolyBlep(double phase, double increment)
    {
        if (phase < increment)
        {
            double t = phase / increment;
            return t + t - t * t - 1.0;
        }
        if (phase > 1.0 - increment)
        {
            double t = (phase - 1.0) / increment;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }
}
