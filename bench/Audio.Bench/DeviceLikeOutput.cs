using Engine.Audio;

namespace Audio.Bench;

/// <summary>Takes the mix as the window's device output does: copies every frame out of the mixer.</summary>
internal sealed class DeviceLikeOutput : IAudioOutput
{
    private readonly float[] _copy = new float[4096];

    public long Frames { get; private set; }

    public void Write(ReadOnlySpan<float> frames)
    {
        frames.CopyTo(_copy);
        Frames += frames.Length / 2;
    }
}
