using Engine.App;
using Engine.Audio;
using Engine.Randomness;
using Engine.Timing;

namespace Engine.Tests.Audio;

/// <summary>A mixer on a simulated frame clock with a recording output and a start recorder, stepped
/// frame by frame as the engine loop would.</summary>
public sealed class MixerRig : IAudioOutput, ISoundStartListener
{
    public const float FrameTime = 1f / 60f;

    private readonly EngineTime _time;

    public MixerRig(int maxVoices = AudioMixer.DefaultMaxVoices, bool withOutput = true, int seed = 5)
    {
        var clock = new SimulatedClock();
        _time = new EngineTime(clock, clock);
        Log = new Log();
        Log.AddSink(LogLines);
        Mixer = new AudioMixer(_time, new RandomSource(seed), Log, maxVoices);
        if (withOutput) Mixer.AddOutput(this);
        Mixer.AddListener(this);
    }

    public AudioMixer Mixer { get; }
    public Log Log { get; }
    public MemoryLogSink LogLines { get; } = new();

    /// <summary>Every frame written, interleaved left and right.</summary>
    public List<float> Output { get; } = [];

    public List<SoundStart> Starts { get; } = [];

    public int FrameCount => _time.FrameCount;

    /// <summary>Frames the output holds (stereo pairs).</summary>
    public int OutputFrames => Output.Count / 2;

    /// <summary>Runs frames: the frame clock advances, then the mixer plays the frame's time.</summary>
    public void Frame(int count = 1, float seconds = FrameTime)
    {
        for (int i = 0; i < count; i++) Frame(null, seconds);
    }

    /// <summary>Runs one frame as the engine loop does: the clock advances, the game (<paramref name="during"/>)
    /// asks for sounds, then the mixer plays the frame's time.</summary>
    public void Frame(Action? during, float seconds = FrameTime)
    {
        _time.Advance(seconds);
        during?.Invoke();
        Mixer.Advance(seconds);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> more have played.</summary>
    public void Seconds(double seconds) => Frame((int)Math.Ceiling(seconds / FrameTime - 1e-9));

    public float[] Left(int fromFrame = 0, int frameCount = int.MaxValue) => Signal.Channel(Output, 0, fromFrame, frameCount);

    public float[] Right(int fromFrame = 0, int frameCount = int.MaxValue) => Signal.Channel(Output, 1, fromFrame, frameCount);

    public void Write(ReadOnlySpan<float> frames)
    {
        foreach (float sample in frames) Output.Add(sample);
    }

    public void OnSoundStarted(in SoundStart start) => Starts.Add(start);
}
