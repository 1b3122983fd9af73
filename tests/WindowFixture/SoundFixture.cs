using Engine.Audio;
using Engine.Scenes;

namespace WindowFixture;

/// <summary>
/// The fixture's sound: a music loop from the first frame, a beep (asked twice in one frame, so started
/// once), a noise burst panned left and a second, softer beep, each on a set frame. What starts depends on
/// the frame count only, never on frame timing, so window and headless runs log the same starts.
/// </summary>
public static class SoundFixture
{
    public const int Frames = 30;
    public const float BeepFrequency = 880f;
    public const float BassFrequency = 110f;

    public static readonly SoundRecipe Beep = new() { Waveform = Waveform.Sine, Frequency = BeepFrequency, Length = 0.25f, MinInterval = 0f, Envelope = new() { Attack = 0.005f, Decay = 0.05f, Sustain = 0.8f, Release = 0.05f } };

    public static readonly SoundRecipe Snare = new() { Waveform = Waveform.Noise, Frequency = 8000f, LowPass = 5000f, Length = 0.15f, MinInterval = 0f, Envelope = new() { Attack = 0f, Decay = 0.1f, Sustain = 0f } };

    public static readonly MusicLoopRecipe Tune = new()
    {
        Tempo = 120f,
        StepsPerBeat = 2,
        Steps = 8,
        Tracks =
        [
            new() { Instrument = new() { Waveform = Waveform.Triangle, Frequency = BassFrequency, Volume = 0.5f }, Notes = "A2 - - - A2 - - -" },
        ],
    };

    /// <summary>The starts the cues make: frame, sound, bus, volume, as the audio log writes them.</summary>
    public static readonly string[] ExpectedLog = ["# frame\tsound\tbus\tvolume", "0\tTune\tMusic\t1", "2\tBeep\tEffects\t0.8", "6\tSnare\tEffects\t0.5", "12\tBeep\tEffects\t0.6"];

    public static void Build(Scene scene) => scene.CreateObject("sound cues").AddComponent<SoundCues>();
}
