/*
 * Loads a WAV file into floats so that tests can check the sound written to it. Load expects a
 * plain 44-byte header with the samples straight after it, and its assertions fail the calling
 * test when the tag, bit depth or data length differs.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Tests.Support;

/// <summary>A 16-bit PCM WAV file read back: its format and its samples as floats, interleaved.</summary>
public sealed record WavFile(int SampleRate, int Channels, float[] Samples)
{
    /// <summary>
    /// A frame is one sample per channel: 8 samples in stereo make 4 frames.
    /// </summary>
    public int Frames => Samples.Length / Channels;

    public static WavFile Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var data = bytes.AsSpan();
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(data[34..]));
        int channels = BinaryPrimitives.ReadInt16LittleEndian(data[22..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(data[24..]);
        int length = BinaryPrimitives.ReadInt32LittleEndian(data[40..]);
        Assert.Equal(bytes.Length - 44, length);
        var samples = new float[length / 2];
        // Two bytes per sample; 32767 becomes 1, and -32768 falls slightly below -1.
        for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(44 + 2 * i)..]) / 32767f;
        return new WavFile(rate, channels, samples);
    }

    /// <summary>One channel's samples (0 left, 1 right).</summary>
    public float[] Channel(int channel) => [.. Enumerable.Range(0, Frames).Select(i => Samples[i * Channels + channel])];
}
