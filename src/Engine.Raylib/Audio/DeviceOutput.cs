using Engine.App;
using Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Audio;

/// <summary>
/// Plays the mix on the sound device through one raylib audio stream (32-bit float stereo at the mixer's
/// rate), fed from the main thread: each write queues the frames and refills whichever of the stream's
/// two buffers the device has played.
/// </summary>
internal sealed unsafe class DeviceOutput : IAudioOutput, IDisposable
{
    /// <summary>Frames of each of the stream's two buffers (46 ms). The window refills them once a frame,
    /// so a buffer must outlast the longest frame: at this size frames as slow as 25 a second still never
    /// leave the device without sound (1,024 would crackle below about 45), for about 90 ms between a
    /// start and hearing it.</summary>
    public const int BufferFrames = 2048;

    /// <summary>Most seconds of sound the mixer plays in one frame for the device: the queue holds all of
    /// it, so after a stalled frame the frame's starts are heard instead of dropped.</summary>
    public const float MaxFrameSeconds = 0.1f;

    /// <summary>The level raylib's pan law gives a stream at its default, centred pan of 0.5.</summary>
    private const float CentrePanLevel = 0.6875f;

    private readonly AudioStream _stream;
    private readonly AudioStreamQueue _queue = new(BufferFrames);
    private readonly float[] _buffer = new float[BufferFrames * 2];
    private bool _disposed;

    private DeviceOutput(AudioStream stream) => _stream = stream;

    /// <summary>Opens the default sound device and a stream on it; null, with one warning logged, when
    /// there is none (no sound card, as on build machines).</summary>
    public static DeviceOutput? Open(Log log)
    {
        // raylib reports a failed device in its own words too; the game's one warning is enough.
        SetTraceLogLevel(TraceLogLevel.Error);
        InitAudioDevice();
        SetTraceLogLevel(TraceLogLevel.Warning);
        if (!IsAudioDeviceReady())
        {
            log.Warning("No sound device could be opened; the game runs silent.");
            return null;
        }
        SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = LoadAudioStream(AudioMixer.SampleRate, 32, 2);
        if (!IsAudioStreamValid(stream))
        {
            CloseAudioDevice();
            log.Warning("The sound device gave no stream to play on; the game runs silent.");
            return null;
        }
        // HACK: raylib pans every stream, centred ones included, by 0.5·x·(3 − x²) of its pan, so a
        // centred stream comes out at 0.6875 of its level. The mix is already stereo and placed; this
        // volume gives it back at its own level.
        SetAudioStreamVolume(stream, 1f / CentrePanLevel);
        PlayAudioStream(stream);
        return new DeviceOutput(stream);
    }

    public void Write(ReadOnlySpan<float> frames)
    {
        if (_disposed) return;
        _queue.Push(frames);
        while (IsAudioStreamProcessed(_stream) && _queue.TryTake(_buffer))
        {
            fixed (float* data = _buffer) UpdateAudioStream(_stream, data, BufferFrames);
        }
    }

    /// <summary>Closes the stream and the device. Safe to call twice.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        StopAudioStream(_stream);
        UnloadAudioStream(_stream);
        CloseAudioDevice();
    }
}
