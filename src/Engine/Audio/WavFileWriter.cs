using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>
/// An output that records the mix to a WAV file: 16-bit PCM, stereo, at <see cref="AudioMixer.SampleRate"/>.
/// The header's sizes are filled in on <see cref="Dispose"/>; until then the file is being written.
/// Writing allocates nothing.
/// </summary>
public sealed class WavFileWriter : IAudioOutput, IDisposable
{
    private const int HeaderBytes = 44, Channels = 2, BytesPerSample = 2;

    private readonly FileStream _file;
    private readonly byte[] _buffer = new byte[AudioMixer.ChunkFrames * Channels * BytesPerSample];
    private bool _disposed;

    /// <summary>Creates (or replaces) the file at <paramref name="path"/>.</summary>
    /// <exception cref="IOException">The file cannot be created.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be written.</exception>
    public WavFileWriter(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        _file = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read);
        WriteHeader(0);
    }

    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>Stereo frames written so far.</summary>
    public long FramesWritten { get; private set; }

    /// <summary>Appends the frames, rounded to 16 bits.</summary>
    /// <exception cref="ObjectDisposedException">The writer was disposed.</exception>
    public void Write(ReadOnlySpan<float> frames)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        int samplesPerBuffer = _buffer.Length / BytesPerSample;
        for (int start = 0; start < frames.Length; start += samplesPerBuffer)
        {
            var part = frames.Slice(start, Math.Min(samplesPerBuffer, frames.Length - start));
            for (int i = 0; i < part.Length; i++)
            {
                short value = (short)Math.Round(Math.Clamp(part[i], -1f, 1f) * short.MaxValue);
                BinaryPrimitives.WriteInt16LittleEndian(_buffer.AsSpan(i * BytesPerSample), value);
            }
            _file.Write(_buffer, 0, part.Length * BytesPerSample);
        }
        FramesWritten += frames.Length / Channels;
    }

    /// <summary>Fills in the header's sizes and closes the file. Safe to call twice.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _file.Position = 0;
        WriteHeader(FramesWritten * Channels * BytesPerSample);
        _file.Dispose();
    }

    private void WriteHeader(long dataBytes)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        uint data = (uint)Math.Min(dataBytes, uint.MaxValue - HeaderBytes);
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..], data + HeaderBytes - 8);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteUInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[22..], Channels);
        BinaryPrimitives.WriteUInt32LittleEndian(header[24..], AudioMixer.SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(header[28..], AudioMixer.SampleRate * Channels * BytesPerSample);
        BinaryPrimitives.WriteUInt16LittleEndian(header[32..], Channels * BytesPerSample);
        BinaryPrimitives.WriteUInt16LittleEndian(header[34..], BytesPerSample * 8);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteUInt32LittleEndian(header[40..], data);
        _file.Write(header);
    }
}
