namespace Engine.Raylib.Audio;

/// <summary>
/// Mixed frames waiting for the sound device. The game mixes a frame's worth of sound each frame; the
/// device takes whole buffers on its own clock. The queue first fills to <see cref="PrimeFrames"/>, a
/// reserve that absorbs uneven frame times, and hands out only whole buffers. If it grows past
/// <see cref="MaxFrames"/> (the game ran ahead of the device's clock), the oldest frames are dropped to
/// keep the delay short. After a stall the device plays silence until a buffer is ready again.
/// </summary>
internal sealed class AudioStreamQueue
{
    private const int Channels = 2;

    private readonly float[] _ring;
    private int _read, _count;
    private bool _priming = true;

    /// <param name="bufferFrames">Frames in each of the device's buffers.</param>
    public AudioStreamQueue(int bufferFrames)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bufferFrames);
        BufferFrames = bufferFrames;
        PrimeFrames = bufferFrames + bufferFrames / 2;
        MaxFrames = PrimeFrames + 2 * bufferFrames;
        _ring = new float[(MaxFrames + Engine.Audio.AudioMixer.ChunkFrames) * Channels];
    }

    /// <summary>Frames in each of the device's buffers.</summary>
    public int BufferFrames { get; }

    /// <summary>Frames queued before the device gets its first buffer.</summary>
    public int PrimeFrames { get; }

    /// <summary>Most frames kept waiting; more are dropped from the oldest, down to <see cref="PrimeFrames"/>.</summary>
    public int MaxFrames { get; }

    /// <summary>Frames waiting.</summary>
    public int QueuedFrames => _count / Channels;

    /// <summary>Frames dropped because the queue grew too long.</summary>
    public long DroppedFrames { get; private set; }

    /// <summary>Queues interleaved stereo frames.</summary>
    public void Push(ReadOnlySpan<float> frames)
    {
        if (frames.Length > _ring.Length) frames = frames[^_ring.Length..];
        int room = _ring.Length - _count;
        if (frames.Length > room) Drop((frames.Length - room) / Channels);
        int write = (_read + _count) % _ring.Length;
        int first = Math.Min(frames.Length, _ring.Length - write);
        frames[..first].CopyTo(_ring.AsSpan(write));
        frames[first..].CopyTo(_ring);
        _count += frames.Length;
        if (QueuedFrames > MaxFrames) Drop(QueuedFrames - PrimeFrames);
    }

    /// <summary>Takes the next device buffer (<see cref="BufferFrames"/> stereo frames) into the start of
    /// <paramref name="buffer"/>; false, taking nothing, while the queue first fills or while less than a
    /// buffer waits.</summary>
    public bool TryTake(Span<float> buffer)
    {
        if (_priming)
        {
            if (QueuedFrames < PrimeFrames) return false;
            _priming = false;
        }
        if (QueuedFrames < BufferFrames) return false;
        int samples = BufferFrames * Channels;
        int first = Math.Min(samples, _ring.Length - _read);
        _ring.AsSpan(_read, first).CopyTo(buffer);
        _ring.AsSpan(0, samples - first).CopyTo(buffer[first..]);
        _read = (_read + samples) % _ring.Length;
        _count -= samples;
        return true;
    }

    private void Drop(int frames)
    {
        int samples = Math.Min(frames * Channels, _count);
        _read = (_read + samples) % _ring.Length;
        _count -= samples;
        DroppedFrames += samples / Channels;
    }
}
