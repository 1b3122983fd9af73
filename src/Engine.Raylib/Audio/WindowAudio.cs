using Engine.App;
using Engine.Audio;

namespace Engine.Raylib.Audio;

/// <summary>
/// The window's sound: the mixer's output to the sound device, when one opens (otherwise one warning and
/// the game runs silent, with nothing else changed), and a WAV capture of the mix when asked, which works
/// with or without a device since the mix is the engine's own. With a device, the mixer plays at most
/// <see cref="DeviceOutput.MaxFrameSeconds"/> a frame.
/// </summary>
internal sealed class WindowAudio : IDisposable
{
    private readonly AudioMixer _mixer;
    private readonly DeviceOutput? _device;
    private readonly WavFileWriter? _capture;
    private readonly float _maxAdvance;

    public WindowAudio(AudioMixer mixer, Log log, string? capturePath)
    {
        _mixer = mixer;
        _maxAdvance = mixer.MaxAdvance;
        _device = DeviceOutput.Open(log);
        if (_device != null)
        {
            mixer.AddOutput(_device);
            mixer.MaxAdvance = Math.Min(mixer.MaxAdvance, DeviceOutput.MaxFrameSeconds);
        }
        if (capturePath == null) return;
        try
        {
            _capture = new WavFileWriter(capturePath);
            mixer.AddOutput(_capture);
            log.Info($"Capturing the sound to {_capture.Path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Cannot capture the sound to {capturePath}: {e.Message}");
        }
    }

    /// <summary>True when the sound device opened.</summary>
    public bool HasDevice => _device != null;

    /// <summary>Detaches from the mixer (which goes on silently), closes the device and completes the capture.</summary>
    public void Dispose()
    {
        if (_device != null) _mixer.RemoveOutput(_device);
        if (_capture != null) _mixer.RemoveOutput(_capture);
        _mixer.MaxAdvance = _maxAdvance;
        _device?.Dispose();
        _capture?.Dispose();
    }
}
