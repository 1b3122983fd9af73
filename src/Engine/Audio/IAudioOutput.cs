namespace Engine.Audio;

/// <summary>Where the mixer's sound goes: the window's device, a WAV capture, a test's buffer.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Takes the next mixed frames, in play order: interleaved stereo (left, right) floats within [-1, 1] at
    /// <see cref="AudioMixer.SampleRate"/>. Called on the main thread from <see cref="AudioMixer.Advance"/>,
    /// one or more times a frame; the span is valid only during the call. An exception is logged and the
    /// output is dropped from the mixer.
    /// </summary>
    void Write(ReadOnlySpan<float> frames);
}
