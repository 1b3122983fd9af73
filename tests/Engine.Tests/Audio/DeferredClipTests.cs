/*
 * Checks when an AudioClip built from a length and a render function calls that function. Counted
 * supplies such a clip with a counter, and the tests read the counter and IsPrepared after the
 * clip has been played through a mixer or prepared directly. Clips from the synthesizer and the
 * music renderer are checked through IsPrepared alone.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>Synthesised clips are rendered only when their samples are needed: a headless run's mixer, with no
/// output, starts and ends their voices by their length alone.</summary>
public class DeferredClipTests
{
    /// <summary>
    /// Both lambdas capture the same local, so the returned function reads the live count; a plain
    /// int in the tuple would stay at 0.
    /// </summary>
    private static (AudioClip Clip, Func<int> Renders) Counted(int length)
    {
        int renders = 0;
        var clip = new AudioClip("counted", length, () =>
        {
            renders++;
            return Enumerable.Repeat(0.5f, length).ToArray();
        });
        return (clip, () => renders);
    }

    [Fact]
    public void A_mixer_without_output_plays_a_clip_to_its_end_without_rendering_it_and_one_with_an_output_renders_it_once()
    {
        var silent = new MixerRig(withOutput: false);
        // 44100 / 10 gives 4410 samples, or 0.1 s: still playing after 0.05 s, over once 0.15 s
        // have run.
        var (clip, renders) = Counted(AudioMixer.SampleRate / 10);
        var handle = silent.Mixer.Play(clip);
        silent.Seconds(0.05);
        Assert.True(silent.Mixer.IsPlaying(handle));
        silent.Seconds(0.1);
        Assert.False(silent.Mixer.IsPlaying(handle));
        Assert.Equal((0, false), (renders(), clip.IsPrepared));

        // The same clip moves on to this mixer with its count still at 0, so the two plays below
        // must share one rendering.
        var heard = new MixerRig();
        heard.Mixer.Play(clip);
        heard.Seconds(0.2);
        heard.Mixer.Play(clip);
        heard.Seconds(0.2);
        Assert.Equal(1, renders());
        Assert.True(Signal.Peak(heard.Left()) > 0.4f, "the rendered samples are heard");
    }

    [Fact]
    public void Prepare_renders_at_once_and_a_renderer_that_breaks_its_length_is_refused()
    {
        var (clip, renders) = Counted(100);
        clip.Prepare();
        clip.Prepare();
        Assert.Equal((1, true), (renders(), clip.IsPrepared));
        Assert.Equal(100, clip.Samples.Length);

        // Only Prepare is inside Assert.Throws, so the wrong length has to surface there and not
        // in the constructor.
        var broken = new AudioClip("broken", 100, () => new float[99]);
        var error = Assert.Throws<InvalidOperationException>(broken.Prepare);
        Assert.Contains("broken", error.Message);
    }

    [Fact]
    public void A_synthesised_sound_and_a_music_loop_wait_for_their_first_use()
    {
        var sound = Synthesizer.Synthesize("beep", new SoundRecipe { Length = 0.1f });
        var loop = MusicRenderer.Render("tune", new MusicLoopRecipe { Steps = 4, Tracks = [new MusicTrack { Notes = "C4 . E4 ." }] });

        // This has to come before the next assertion, whose read of loop.Samples renders the loop.
        Assert.Equal((false, false), (sound.IsPrepared, loop.IsPrepared));
        Assert.Equal((4410, (int)Math.Round(loop.Duration * AudioMixer.SampleRate)), (sound.Length, loop.Samples.Length));
        Assert.True(loop.IsPrepared);
    }
}
