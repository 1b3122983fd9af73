/*
 * Plays loops through the mixer's music player and judges the result by the sound that comes out.
 * A MixerRig runs the mixer and keeps its output, so a test starts music, lets time pass with
 * Seconds or Frame, then reads back a stretch of the left channel. Menu and Battle are sines two
 * octaves apart, so Levels can tell from one spectrum how loud either is while both sound. Voice
 * counts and the recorded starts cover what the samples cannot show.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class MusicPlayerTests
{
    private static readonly AudioClip Menu = Signal.Sine("menu", 300.0, 2.0, loop: true);
    private static readonly AudioClip Battle = Signal.Sine("battle", 1200.0, 2.0, loop: true);

    /// <summary>How loud each loop is in the 2,048 frames from <paramref name="frame"/>.</summary>
    private static (double Menu, double Battle) Levels(MixerRig rig, int frame)
    {
        var spectrum = Spectrum.Of(rig.Left(frame, 2048));
        return (spectrum.Near(300.0), spectrum.Near(1200.0));
    }

    [Fact]
    public void Changing_loops_cross_fades_from_one_to_the_other()
    {
        var rig = new MixerRig();
        var music = rig.Mixer.Music;
        music.Play(Menu, fadeSeconds: 0f);
        rig.Seconds(0.5);
        // Taken before the second Play, since the windows below are placed relative to the frame
        // where the fade begins.
        int change = rig.OutputFrames;
        music.Play(Battle, fadeSeconds: 1f);
        rig.Seconds(1.5);

        var full = Levels(rig, 0).Menu;
        var start = Levels(rig, change);
        // The window is 2,048 frames long, so starting 1,024 early centres it on 0.5 s, half-way
        // through the fade. Both loops should be near half there, as in a linear fade; an
        // equal-power one would give about 0.71. Full is measured on Menu but serves for Battle
        // too, as both clips have the same level.
        var middle = Levels(rig, change + AudioMixer.SampleRate / 2 - 1024);
        var end = Levels(rig, change + AudioMixer.SampleRate * 5 / 4);
        Assert.True(start.Menu > 0.9 * full && start.Battle < 0.1 * full, $"start {start}");
        Assert.InRange(middle.Menu / full, 0.4, 0.6);
        Assert.InRange(middle.Battle / full, 0.4, 0.6);
        Assert.True(end.Menu < 0.01 * full && end.Battle > 0.9 * full, $"end {end}");
        Assert.Equal(1, rig.Mixer.ActiveVoiceCount);
        Assert.Equal(Battle, music.Loop);
    }

    [Fact]
    public void Playing_the_loop_that_plays_goes_on_without_starting_again()
    {
        var rig = new MixerRig();
        rig.Mixer.Music.Play(Menu);
        rig.Seconds(0.5);
        rig.Mixer.Music.Play(Menu);
        rig.Frame();
        Assert.Single(rig.Starts);
        Assert.Equal(1, rig.Mixer.ActiveVoiceCount);
    }

    [Fact]
    public void A_layer_added_later_plays_in_step_with_its_loop_and_fades_on_its_own()
    {
        // The layer is the loop itself under another name: in step at level L, the two add up to (1 + L) × the loop.
        var loop = Signal.Sine("battle", 220.0, 1.0, level: 0.3f, loop: true);
        var layer = new AudioClip("boss", loop.Samples, isLoop: true);
        var alone = new MixerRig();
        var layered = new MixerRig();
        foreach (var rig in new[] { alone, layered })
        {
            rig.Mixer.Music.Play(loop, fadeSeconds: 0f);
            // At 220 Hz, 0.37 s is 81.4 periods, so a layer that started from its own beginning
            // would be out of phase and the sums below would not match.
            rig.Seconds(0.37);
        }
        layered.Mixer.Music.Play(loop, layer, fadeSeconds: 0f);
        Assert.Equal(layer, layered.Mixer.Music.Layer);

        foreach (var (level, seconds) in new[] { (0f, 0.5), (1f, 0.4), (0.5f, 0.3) })
        {
            layered.Mixer.Music.SetLayerLevel(level, 0.1f);
            alone.Seconds(seconds);
            layered.Seconds(seconds);
            var single = alone.Left();
            var both = layered.Left();
            // Even the shortest wait, 0.3 s, outlasts the 0.1 s level fade, so the last 2,000
            // samples are at the settled level.
            for (int i = single.Length - 2000; i < single.Length; i++) Assert.Equal((1f + level) * single[i], both[i], 4);
        }
    }

    [Fact]
    public void A_layer_that_is_not_as_long_as_its_loop_is_refused()
    {
        var rig = new MixerRig();
        var error = Assert.Throws<ArgumentException>(() => rig.Mixer.Music.Play(Menu, Signal.Sine("short", 300.0, 1.0, loop: true)));
        Assert.Contains("as long as its loop", error.Message);
    }

    [Fact]
    public void Music_is_outside_the_voice_limits_and_never_taken_over()
    {
        var rig = new MixerRig(maxVoices: 2);
        rig.Mixer.Music.Play(Menu, fadeSeconds: 0f);
        for (int i = 0; i < 10; i++)
        {
            // Ten different names keep each clip below its own limit of four voices, so the
            // mixer's limit of two is the one that bites.
            rig.Mixer.Play(Signal.Constant("hit" + i, 0.1f, 0.5));
            rig.Frame();
        }

        Assert.Equal(2, rig.Mixer.PlayingCount);
        Assert.True(Levels(rig, rig.OutputFrames - 2048).Menu > 0.1);
    }

    [Fact]
    public void Quick_changes_of_music_never_pile_up_voices()
    {
        var rig = new MixerRig();
        var loops = Enumerable.Range(0, 20).Select(i => Signal.Sine("loop" + i, 200.0 + 50 * i, 1.0, loop: true)).ToArray();
        foreach (var loop in loops)
        {
            rig.Mixer.Music.Play(loop, new AudioClip("layer", loop.Samples, isLoop: true), fadeSeconds: 2f);
            rig.Frame();
            // If all 20 loops and their layers lived out the 2 s fade, 40 voices would pile up;
            // six is three pairs.
            Assert.InRange(rig.Mixer.ActiveVoiceCount, 0, 6);
        }
        rig.Seconds(2.1);
        Assert.Equal(2, rig.Mixer.ActiveVoiceCount);
    }

    [Fact]
    public void Stopping_fades_the_music_out_and_forgets_it()
    {
        var rig = new MixerRig();
        rig.Mixer.Music.Play(Menu, fadeSeconds: 0f);
        rig.Seconds(0.2);
        rig.Mixer.Music.Stop(0.5f);
        rig.Seconds(0.6);

        Assert.Null(rig.Mixer.Music.Loop);
        Assert.Equal(0, rig.Mixer.ActiveVoiceCount);
        Assert.All(rig.Left(rig.OutputFrames - 1000), s => Assert.Equal(0f, s));
    }
}
