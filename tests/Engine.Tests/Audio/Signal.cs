using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>Measures and test clips for sound.</summary>
public static class Signal
{
    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0.0;
        foreach (float sample in samples) sum += sample * (double)sample;
        return samples.IsEmpty ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>A clip holding one value, so every output frame shows the gains it went through.</summary>
    public static AudioClip Constant(string name, float value, double seconds, bool loop = false, int maxVoices = 4, float minInterval = 0f) =>
        new(name, Enumerable.Repeat(value, (int)(seconds * AudioMixer.SampleRate)).ToArray(), isLoop: loop) { MaxVoices = maxVoices, MinInterval = minInterval };

    /// <summary>A sine clip; as a loop, its length is rounded to whole periods so it joins up seamlessly.</summary>
    public static AudioClip Sine(string name, double frequency, double seconds, float level = 0.5f, bool loop = false)
    {
        int count = (int)(seconds * AudioMixer.SampleRate);
        if (loop) count = (int)(Math.Round(seconds * frequency) * AudioMixer.SampleRate / frequency);
        var samples = new float[count];
        for (int i = 0; i < count; i++) samples[i] = level * (float)Math.Sin(2.0 * Math.PI * frequency * i / AudioMixer.SampleRate);
        return new AudioClip(name, samples, isLoop: loop);
    }

    /// <summary>One channel (0 left, 1 right) of interleaved stereo frames.</summary>
    public static float[] Channel(IReadOnlyList<float> frames, int channel, int fromFrame = 0, int frameCount = int.MaxValue)
    {
        int count = Math.Min(frameCount, frames.Count / 2 - fromFrame);
        var samples = new float[Math.Max(0, count)];
        for (int i = 0; i < samples.Length; i++) samples[i] = frames[2 * (fromFrame + i) + channel];
        return samples;
    }
}
