/*
 * Synthesizes three sounds once in Awake, then starts them from Update by frame number alone, so
 * the starts match SoundFixture.ExpectedLog however long a frame takes.
 */
using Engine.Audio;
using Engine.Scenes;

namespace WindowFixture;

/// <summary>Plays the fixture's sounds on their frames (see <see cref="SoundFixture"/>).</summary>
public sealed class SoundCues : Behaviour
{
    private AudioClip? _beep, _snare, _tune;

    protected override void Awake()
    {
        _beep = Synthesizer.Synthesize("Beep", SoundFixture.Beep);
        _snare = Synthesizer.Synthesize("Snare", SoundFixture.Snare);
        _tune = MusicRenderer.Render("Tune", SoundFixture.Tune);
    }

    protected override void Update()
    {
        var audio = Scene.Audio;
        // Frame count 1 maps to cue 0, the numbering ExpectedLog uses; changing a case means
        // changing that log too.
        switch (Scene.Time.FrameCount - 1)
        {
            case 0:
                audio.Music.Play(_tune!, fadeSeconds: 0f);
                break;
            case 2:
                // Asked twice on purpose: the log expects a single Beep start at frame 2.
                audio.Play(_beep!, volume: 0.8f);
                audio.Play(_beep!, volume: 0.8f);
                break;
            case 6:
                audio.Play(_snare!, volume: 0.5f, pan: -0.5f);
                break;
            case 12:
                audio.Play(_beep!, volume: 0.6f);
                break;
        }
    }
}
