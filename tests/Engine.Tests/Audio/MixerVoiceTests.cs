/*
 * Follows single voices from Play to their end: what their handles refer to, how Stop and Fade
 * shape the sound, and which starts listeners are told of. It also covers how much time one
 * advance may play and what happens when an output throws. The tests step a MixerRig, note
 * OutputFrames before an action where needed, and inspect the samples recorded from there on. At
 * 60 frames a second and 44100 Hz, one rig frame is 735 stereo frames.
 */
using Engine.App;
using Engine.Audio;

namespace Engine.Tests.Audio;

public class MixerVoiceTests
{
    [Fact]
    public void A_handle_names_its_voice_only_until_that_voice_ends()
    {
        // With a single slot the second sound must reuse the first one's, so a handle that knew
        // only its slot would stop the wrong voice. Four frames (0.067 s) outlast the 0.05 s blip.
        var rig = new MixerRig(maxVoices: 1);
        var blip = Signal.Constant("blip", 0.5f, 0.05);
        var first = rig.Mixer.Play(blip);
        Assert.True(rig.Mixer.IsPlaying(first));
        rig.Frame(4);
        Assert.False(rig.Mixer.IsPlaying(first));

        var second = rig.Mixer.Play(Signal.Constant("tone", 0.5f, 1.0));
        rig.Mixer.Stop(first);
        rig.Frame();
        Assert.True(rig.Mixer.IsPlaying(second), "a stale handle stopped the voice that took its slot");
        Assert.False(rig.Mixer.IsPlaying(VoiceHandle.None));
    }

    [Fact]
    public void Stopping_at_once_ramps_down_over_one_chunk_so_it_does_not_click()
    {
        var rig = new MixerRig();
        var voice = rig.Mixer.Play(Signal.Constant("steady", 0.5f, 2.0));
        rig.Frame(3);
        int from = rig.OutputFrames;
        rig.Mixer.Stop(voice);
        rig.Frame(2);

        // The ramp fills the first frame after Stop, falling from 0.5 to nearly 0; the frame after
        // it must be exactly silent.
        var ramp = rig.Left(from, 735);
        Assert.InRange(ramp[0], 0.49f, 0.5f);
        Assert.InRange(ramp[^1], 0f, 0.01f);
        Assert.All(rig.Left(from + 735), s => Assert.Equal(0f, s));
        Assert.False(rig.Mixer.IsPlaying(voice));
    }

    [Fact]
    public void A_voice_stopped_at_once_cannot_be_faded_back_in()
    {
        var rig = new MixerRig();
        var voice = rig.Mixer.Play(Signal.Constant("steady", 0.5f, 2.0));
        rig.Frame();
        rig.Mixer.Stop(voice);
        // The fade is asked for while the stop is still pending, before any frame has played it,
        // and must not cancel it.
        rig.Mixer.Fade(voice, 1f, 0.1f);
        rig.Frame(2);
        Assert.False(rig.Mixer.IsPlaying(voice));
        Assert.Equal(0f, rig.Left()[^1]);
    }

    [Fact]
    public void Stopping_over_time_fades_out_then_ends()
    {
        var rig = new MixerRig();
        var voice = rig.Mixer.Play(Signal.Constant("steady", 0.5f, 3.0));
        rig.Frame();
        int from = rig.OutputFrames;
        rig.Mixer.Stop(voice, 0.5f);
        rig.Seconds(0.25);
        Assert.True(rig.Mixer.IsPlaying(voice));
        // This is the last sample of the first quarter second, halfway through the 0.5 s fade, so
        // the level has gone from 0.5 to 0.25.
        Assert.Equal(0.25f, rig.Left()[from + AudioMixer.SampleRate / 4 - 1], 2);
        // Brings the total to 33 frames, or 0.55 s, just past the end of the fade.
        rig.Seconds(0.3);
        Assert.False(rig.Mixer.IsPlaying(voice));
    }

    [Fact]
    public void Starts_are_told_with_their_frame_counted_as_input_scripts_count_it()
    {
        var rig = new MixerRig();
        var sound = Signal.Constant("ping", 0.1f, 0.1, minInterval: 0f);
        // Before the first frame and during it, the sound starts at the same point of the mix: once.
        rig.Mixer.Play(sound, volume: 0.3f);
        // The request made before this frame already counts as frame 0, so this one is refused and
        // the recorded start keeps the volume 0.3.
        rig.Frame(() => rig.Mixer.Play(sound));
        rig.Frame(() => rig.Mixer.Play(sound, AudioBus.Music, 0.7f, 1.5f, -0.5f));
        // These are frames 2 to 4, which makes the next start frame 5.
        rig.Frame(3);
        rig.Frame(() => rig.Mixer.Play(sound));

        Assert.Equal(
            [new SoundStart(0, sound, AudioBus.Effects, 0.3f, 1f, 0f), new SoundStart(1, sound, AudioBus.Music, 0.7f, 1.5f, -0.5f), new SoundStart(5, sound, AudioBus.Effects, 1f, 1f, 0f)],
            rig.Starts);
    }

    [Theory]
    [InlineData(0.5f, 0.1f, 4410)]
    [InlineData(0.05f, 0.1f, 2205)]
    [InlineData(0.5f, float.PositiveInfinity, 22050)]
    public void An_advance_plays_at_most_the_longest_advance(float seconds, float longest, long frames)
    {
        var rig = new MixerRig();
        // The cap cuts 0.5 s to 0.1 s, or 4410 frames, leaves the shorter 0.05 s (2205) alone, and
        // when infinite lets all 22050 through.
        rig.Mixer.MaxAdvance = longest;
        rig.Frame(1, seconds);
        Assert.Equal(frames, rig.Mixer.FramesPlayed);
    }

    [Fact]
    public void An_output_that_fails_is_logged_once_and_dropped_while_the_others_go_on()
    {
        var rig = new MixerRig();
        rig.Mixer.AddOutput(new FailingOutput());
        rig.Mixer.Play(Signal.Constant("steady", 0.5f, 1.0));
        rig.Frame(5);

        // The output throws on every write, so a single line after five frames shows that it was
        // dropped at its first failure.
        var line = Assert.Single(rig.LogLines.Lines);
        Assert.Equal(LogLevel.Exception, line.Level);
        Assert.Contains(nameof(FailingOutput), line.Message);
        Assert.Equal(rig.Mixer.FramesPlayed * 2, rig.Output.Count);
    }

    private sealed class FailingOutput : IAudioOutput
    {
        public void Write(ReadOnlySpan<float> frames) => throw new IOException("the disk is full");
    }
}
