using Engine.App;
using Engine.Randomness;
using Engine.Timing;

namespace Engine.Audio;

/// <summary>
/// The game's sound, mixed in software: voices playing <see cref="AudioClip"/>s with their own volume,
/// pitch and pan, on two buses (<see cref="AudioBus"/>) under a master volume, with fades for music
/// cross-fades (<see cref="Music"/>) and ducking. Starting sounds is cheap and may be asked a thousand
/// times a frame: each sound has a voice limit and a shortest interval between starts, and the mixer as a
/// whole a voice limit; starts beyond them take over the voice nearest its end, or are refused.
/// <para>The engine loop calls <see cref="Advance"/> at the end of every frame. The sound of that frame is
/// then mixed, as interleaved stereo float frames at <see cref="SampleRate"/>, into every output attached
/// (the window's device, a WAV capture, a test's buffer); where voices add up past full scale the mix is
/// bent smoothly below it instead of being cut off. With no output, as in headless runs, voices only
/// move on without mixing, which costs almost nothing and starts, limits and ends the same voices on the
/// same frames as mixing would. Main thread only; allocation-free once every clip has played once.</para>
/// </summary>
public sealed partial class AudioMixer
{
    /// <summary>Frames (stereo sample pairs) per second of the mix.</summary>
    public const int SampleRate = 44100;

    /// <summary>Voices playing at once when no other limit is given.</summary>
    public const int DefaultMaxVoices = 32;

    /// <summary>Most frames mixed in one go: fades and volume changes ramp over a chunk, so a change never clicks.</summary>
    public const int ChunkFrames = 1024;

    /// <summary>Voices kept for the music player: a loop and its layer coming in, the pair going out, and
    /// the pair before that fading away.</summary>
    private const int MusicVoices = 6;

    private readonly EngineTime _time;
    private readonly RandomSource _random;
    private readonly Log _log;
    private readonly Voice[] _voices;
    private readonly float[] _chunk = new float[ChunkFrames * 2];
    private readonly List<IAudioOutput> _outputs = [];
    private readonly List<ISoundStartListener> _listeners = [];
    private readonly Dictionary<AudioClip, long> _lastStart = [];
    private long _clock;
    private double _pendingFrames;

    /// <summary>A silent mixer with no outputs.</summary>
    /// <param name="time">Gives the frame number of starts.</param>
    /// <param name="random">Draws the pitch and volume variations; give it a stream of its own so that
    /// sound never changes what happens in the game.</param>
    /// <param name="log">Where a failing output is reported.</param>
    /// <param name="maxVoices">Most voices started with <see cref="Play"/> sounding at once (at least 1).</param>
    public AudioMixer(EngineTime time, RandomSource random, Log log, int maxVoices = DefaultMaxVoices)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxVoices);
        _time = time;
        _random = random;
        _log = log;
        MaxVoices = maxVoices;
        // Room for every counted voice, as many again fading out after being taken over, and the music.
        _voices = new Voice[maxVoices * 2 + MusicVoices];
        Music = new MusicPlayer(this);
    }

    /// <summary>Most voices started with <see cref="Play"/> sounding at once, over all sounds and buses.</summary>
    public int MaxVoices { get; }

    /// <summary>Cross-fading music loops with an optional layer on the music bus.</summary>
    public MusicPlayer Music { get; }

    /// <summary>Frames played (mixed or moved on) since the mixer was made.</summary>
    public long FramesPlayed => _clock;

    /// <summary>True while an output is attached: the sound is mixed (heard or recorded), so clips are
    /// rendered when they first play unless prepared before.</summary>
    public bool IsMixing => _outputs.Count > 0;

    /// <summary>Mixes the sound from now on into <paramref name="output"/> too, after the outputs added before.</summary>
    public void AddOutput(IAudioOutput output)
    {
        if (!_outputs.Contains(output)) _outputs.Add(output);
    }

    /// <summary>Stops mixing into <paramref name="output"/>; an unknown output is ignored.</summary>
    public void RemoveOutput(IAudioOutput output) => _outputs.Remove(output);

    /// <summary>Tells <paramref name="listener"/> of every later start.</summary>
    public void AddListener(ISoundStartListener listener)
    {
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
    }

    /// <summary>Stops telling <paramref name="listener"/>; an unknown listener is ignored.</summary>
    public void RemoveListener(ISoundStartListener listener) => _listeners.Remove(listener);
}
