/*
 * Checks how loud, on which side and how fast a voice is heard once master, bus, voice, duck, pan
 * and pitch settings have been applied. The tests play signals of known level or frequency through
 * a MixerRig, so the expected samples can be worked out by hand. Settings made before the first
 * frame hold from the first sample, while later changes ramp, so those tests note OutputFrames
 * before the change and measure from there.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class MixerVolumeTests
{
    [Theory]
    [InlineData(AudioBus.Effects, 1f, 1f, 1f, 1f, 0.5f)]
    [InlineData(AudioBus.Effects, 0.5f, 1f, 1f, 1f, 0.25f)]
    [InlineData(AudioBus.Effects, 1f, 0.5f, 1f, 0.5f, 0.125f)]
    [InlineData(AudioBus.Effects, 1f, 1f, 0f, 1f, 0.5f)]
    [InlineData(AudioBus.Effects, 0.8f, 0.5f, 0.3f, 0.5f, 0.1f)]
    [InlineData(AudioBus.Effects, 1f, 0f, 1f, 1f, 0f)]
    [InlineData(AudioBus.Music, 1f, 0f, 0.5f, 1f, 0.25f)]
    [InlineData(AudioBus.Music, 0.5f, 1f, 0.5f, 0.8f, 0.1f)]
    [InlineData(AudioBus.Music, 0f, 1f, 1f, 1f, 0f)]
    public void Master_bus_and_voice_volumes_multiply_and_each_bus_keeps_to_its_own(AudioBus bus, float master, float effects, float music, float volume, float level)
    {
        // The expected level is 0.5 * master * own bus * voice: for the fifth row 0.5 * 0.8 * 0.5
        // * 0.5 = 0.1, with the music volume playing no part. Ten frames end well inside the
        // one-second signal, so no trailing silence enters the check.
        var rig = new MixerRig();
        rig.Mixer.MasterVolume = master;
        rig.Mixer.SetVolume(AudioBus.Effects, effects);
        rig.Mixer.SetVolume(AudioBus.Music, music);
        rig.Mixer.Play(Signal.Constant("steady", 0.5f, 1.0), bus, volume);
        rig.Frame(10);

        Assert.All(rig.Left(), s => Assert.Equal(level, s, 5));
        Assert.All(rig.Right(), s => Assert.Equal(level, s, 5));
    }

    [Fact]
    public void Voices_adding_up_past_full_scale_bend_smoothly_below_it_and_quiet_ones_pass_unchanged()
    {
        var sums = new[] { 0.5f, 0.8f, 0.9f, 1.2f, 1.6f, 2f, 8f };
        var heard = sums.Select(sum =>
        {
            var rig = new MixerRig();
            // Four equal parts make up each sum, so it is the mix and not a single voice that
            // passes full scale.
            for (int i = 0; i < 4; i++) rig.Mixer.Play(Signal.Constant("part" + i, sum / 4f, 0.5), pan: 0f);
            rig.Frame(2);
            return rig.Left()[800];
        }).ToArray();

        Assert.Equal((0.5f, 0.8f), (heard[0], heard[1]));
        for (int i = 2; i < sums.Length; i++)
        {
            Assert.InRange(heard[i], 0.8f, 1f);
            // A louder sum must come out louder, yet lower than it went in. Equality is allowed
            // only at 1, where a float can no longer show the rise.
            Assert.True((heard[i] > heard[i - 1] || heard[i] == 1f) && heard[i] < sums[i], $"{sums[i]} came out at {heard[i]}");
        }
    }

    [Theory]
    [InlineData(-2f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volumes_are_kept_between_silence_and_full(float asked, float kept)
    {
        var mixer = new MixerRig().Mixer;
        // NaN has to be kept as 0, which Math.Clamp alone would not do, since it returns NaN for
        // NaN.
        mixer.MasterVolume = asked;
        mixer.SetVolume(AudioBus.Music, asked);
        Assert.Equal((kept, kept), (mixer.MasterVolume, mixer.GetVolume(AudioBus.Music)));
    }

    [Fact]
    public void A_volume_change_ramps_over_the_next_chunk_instead_of_jumping()
    {
        var rig = new MixerRig();
        var voice = rig.Mixer.Play(Signal.Constant("steady", 0.5f, 2.0));
        rig.Frame(5);
        int from = rig.OutputFrames;
        rig.Mixer.MasterVolume = 0f;
        rig.Frame(2);

        var ramp = rig.Left(from, 735);
        Assert.InRange(ramp[0], 0.49f, 0.5f);
        Assert.InRange(ramp[^1], 0f, 0.01f);
        // An even ramp from 0.5 to 0 over 735 samples falls by about 0.0007 a step, so the bound
        // of 0.001 leaves little room for a jump.
        for (int i = 1; i < ramp.Length; i++) Assert.True(ramp[i] <= ramp[i - 1] && ramp[i - 1] - ramp[i] < 0.001f, $"jump at {i}");
        Assert.All(rig.Left(from + 735), s => Assert.Equal(0f, s));
        Assert.True(rig.Mixer.IsPlaying(voice), "a silent master keeps voices going");
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(-0.5f, 1f, 0.5f)]
    [InlineData(0.25f, 0.75f, 1f)]
    public void Pan_sets_the_level_of_each_side(float pan, float left, float right)
    {
        var rig = new MixerRig();
        rig.Mixer.Play(Signal.Constant("steady", 0.5f, 1.0), pan: pan);
        rig.Frame(3);
        // Pan only lowers the side turned away from: at 0.25 the left is multiplied by 0.75 and
        // the right stays at 1. The centre therefore leaves both sides at full level.
        Assert.Equal((0.5f * left, 0.5f * right), (rig.Left()[1000], rig.Right()[1000]));
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void Pitch_changes_the_speed_and_so_the_length_and_the_frequency(float pitch)
    {
        var rig = new MixerRig();
        rig.Mixer.Play(Signal.Sine("tone", 441.0, 1.0), pitch: pitch);
        // Long enough for the slowest case, where half speed stretches one second to two.
        rig.Seconds(2.5);

        var left = rig.Left();
        // The search runs from the end for the last audible sample, because a sine also passes
        // through zero while it plays. At pitch 2 it is expected near 22050, within 0.2 percent.
        int last = Array.FindLastIndex(left, s => Math.Abs(s) > 1e-3f);
        Assert.Equal(AudioMixer.SampleRate / pitch, last, AudioMixer.SampleRate / pitch * 0.002);
        // Only the first half of the audible part is measured, which keeps the silence after the
        // end out of the spectrum.
        Assert.Equal(441.0 * pitch, Spectrum.Of(left.AsSpan(0, last / 2)).Peak, 441.0 * pitch * 0.01);
    }

    [Fact]
    public void Ducking_fades_its_bus_and_leaves_the_other_and_the_setting_alone()
    {
        var rig = new MixerRig();
        // Without a fade-in the music is at its full 0.4 before the duck begins.
        rig.Mixer.Music.Play(Signal.Constant("music", 0.4f, 1.0, loop: true), fadeSeconds: 0f);
        rig.Mixer.Play(Signal.Constant("effect", 0.2f, 5.0), pan: 1f);
        rig.Frame(2);
        int from = rig.OutputFrames;
        rig.Mixer.Duck(AudioBus.Music, 0.25f, 0.5f);
        rig.Seconds(1.0);

        // Left hears the music only, right the music and the effect.
        int quarter = from + AudioMixer.SampleRate / 4, full = from + AudioMixer.SampleRate * 3 / 4;
        // A quarter second is half of the 0.5 s duck, so the factor is midway between 1 and 0.25,
        // at 0.625. By three quarters of a second it has settled: 0.4 * 0.25 = 0.1 on the left,
        // and 0.1 + 0.2 = 0.3 on the right.
        Assert.Equal(0.4f * 0.625f, rig.Left()[quarter], 2);
        Assert.Equal(0.1f, rig.Left()[full], 3);
        Assert.Equal(0.3f, rig.Right()[full], 3);
        // The duck is held apart from the bus volume, which is why going back to 1 below restores
        // the old level.
        Assert.Equal((0.25f, 1f), (rig.Mixer.GetDuck(AudioBus.Music), rig.Mixer.GetVolume(AudioBus.Music)));

        rig.Mixer.Duck(AudioBus.Music, 1f, 0.5f);
        rig.Seconds(0.6);
        Assert.Equal(0.4f, rig.Left()[^1], 3);
    }
}
