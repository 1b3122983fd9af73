/*
 * Tests which play requests the mixer accepts, refuses or meets by ending another voice, under its
 * own voice limit, each sound's MaxVoices and MinInterval, and the rule of one start per sound and
 * frame. Most tests step a MixerRig and read the mixer's counts, the handles and the recorded
 * starts; the last goes through EngineServices to reach the run's random source. MeleeSounds and
 * Melee supply the heavy load, with seeded random sources so that a run repeats exactly.
 */
using Engine.App;
using Engine.Audio;
using Engine.Randomness;

namespace Engine.Tests.Audio;

public class MixerLimitTests
{
    /// <summary>What a melee asks of the mixer: five sounds of different lengths and limits.</summary>
    private static AudioClip[] MeleeSounds() =>
    [
        Synthesizer.Synthesize("hit", new SoundRecipe { Waveform = Waveform.Noise, Frequency = 5000f, Length = 0.1f, MaxVoices = 4, MinInterval = 0.03f, PitchVariation = 1f, VolumeVariation = 0.1f }),
        Synthesizer.Synthesize("death", new SoundRecipe { Waveform = Waveform.Saw, Frequency = 200f, Sweep = -12f, Length = 0.4f, MaxVoices = 3, MinInterval = 0.05f }),
        Synthesizer.Synthesize("shot", new SoundRecipe { Frequency = 900f, Sweep = -7f, Length = 0.15f, MaxVoices = 6, MinInterval = 0.02f }),
        Synthesizer.Synthesize("gem", new SoundRecipe { Waveform = Waveform.Triangle, Frequency = 1200f, Length = 0.2f, MaxVoices = 2, MinInterval = 0f }),
        Synthesizer.Synthesize("coin", new SoundRecipe { Waveform = Waveform.Sine, Frequency = 1500f, Length = 0.3f, MaxVoices = 8, MinInterval = 0f }),
    ];

    /// <summary>A thousand starts a frame, spread over the sounds, at random volumes and places.</summary>
    private static void Melee(MixerRig rig, AudioClip[] sounds, RandomSource random, int frames, Action? afterFrame = null)
    {
        for (int f = 0; f < frames; f++)
        {
            rig.Frame(() =>
            {
                // The requests are made after the clock has advanced and before the mixer plays
                // the frame. With five sounds, each is asked for about 200 times a frame, far
                // beyond any of its limits.
                for (int i = 0; i < 1000; i++)
                    rig.Mixer.Play(sounds[random.Range(0, sounds.Length)], volume: random.Range(0.5f, 1f), pan: random.Range(-1f, 1f));
            });
            // Runs after the mixer has played the frame, so a callback sees the voices that are
            // left at its end.
            afterFrame?.Invoke();
        }
    }

    [Fact]
    public void A_melee_of_a_thousand_starts_a_frame_keeps_every_limit()
    {
        // The sounds' own limits add up to 4 + 3 + 6 + 2 + 8 = 23, so a mixer limit of 12 makes
        // both kinds of limit matter.
        var rig = new MixerRig(maxVoices: 12);
        var sounds = MeleeSounds();
        int busiest = 0;
        Melee(rig, sounds, new RandomSource(3), frames: 300, () =>
        {
            Assert.InRange(rig.Mixer.PlayingCount, 0, 12);
            foreach (var sound in sounds) Assert.InRange(rig.Mixer.CountPlaying(sound), 0, sound.MaxVoices);
            busiest = Math.Max(busiest, rig.Mixer.PlayingCount);
        });

        // The range checks above would also pass if too little played; reaching 12 shows that the
        // limit was really met.
        Assert.Equal(12, busiest);
        Assert.All(rig.Output, s => Assert.InRange(s, -1f, 1f));
        foreach (var sound in sounds)
        {
            var frames = rig.Starts.Where(s => s.Clip == sound).Select(s => s.Frame).ToArray();
            // Without a fair number of starts the gap loop below would have little or nothing to
            // check.
            Assert.True(frames.Length > 20, $"{sound.Name} started only {frames.Length} times");
            // One start a frame at most, and none sooner than the sound's interval after the one before.
            int gap = Math.Max(1, (int)Math.Ceiling(sound.MinInterval * 60f - 1e-3f));
            // The gap is the interval in whole frames, rounded up: 0.03 s is 1.8 frames and gives
            // 2, 0.05 s gives 3, and 0 s gives 1. The small amount taken off keeps a rounding
            // error just above 3 from turning into 4.
            for (int i = 1; i < frames.Length; i++) Assert.True(frames[i] - frames[i - 1] >= gap, $"{sound.Name} started at frames {frames[i - 1]} and {frames[i]}");
        }
    }

    [Fact]
    public void At_the_mixer_s_limit_the_voice_nearest_its_end_is_taken_over()
    {
        var rig = new MixerRig(maxVoices: 3);
        var (longest, middle, shortest) = (rig.Mixer.Play(Signal.Constant("long", 0.1f, 3.0)), rig.Mixer.Play(Signal.Constant("middle", 0.1f, 1.0)), rig.Mixer.Play(Signal.Constant("short", 0.1f, 0.5)));
        // After 6 frames (0.1 s) the voices have 2.9, 0.9 and 0.4 s left. The one nearest its end
        // is also the newest, so a mixer that took over the oldest voice would fail here.
        rig.Frame(6);

        var newcomer = rig.Mixer.Play(Signal.Constant("new", 0.1f, 2.0));
        Assert.False(newcomer.IsNone);
        Assert.Equal(3, rig.Mixer.PlayingCount);
        rig.Frame();
        Assert.Equal((true, true, false, true), (rig.Mixer.IsPlaying(longest), rig.Mixer.IsPlaying(middle), rig.Mixer.IsPlaying(shortest), rig.Mixer.IsPlaying(newcomer)));
    }

    [Fact]
    public void At_a_sound_s_limit_its_voice_nearest_its_end_is_taken_over()
    {
        var rig = new MixerRig();
        // The starts are equally long, so the earliest is nearest its end: at the third request
        // the first has played 4 frames and the second 2. The rig keeps its default voice limit,
        // which leaves the sound's limit of 2 as the one that decides.
        var sound = Signal.Constant("hit", 0.1f, 1.0, maxVoices: 2);
        var first = rig.Mixer.Play(sound);
        rig.Frame(2);
        var second = rig.Mixer.Play(sound);
        rig.Frame(2);
        var third = rig.Mixer.Play(sound);
        rig.Frame();

        Assert.Equal((false, true, true), (rig.Mixer.IsPlaying(first), rig.Mixer.IsPlaying(second), rig.Mixer.IsPlaying(third)));
        Assert.Equal(2, rig.Mixer.CountPlaying(sound));
    }

    [Fact]
    public void Loops_are_never_taken_over_so_a_start_that_would_need_one_is_refused()
    {
        var rig = new MixerRig(maxVoices: 2);
        var hum = Signal.Constant("hum", 0.1f, 0.5, loop: true, maxVoices: 1);
        var engine = rig.Mixer.Play(hum);
        var wind = rig.Mixer.Play(Signal.Constant("wind", 0.1f, 0.5, loop: true));
        rig.Frame(2);

        // Both slots hold loops, so a new sound finds no voice to take over. The second request
        // also meets hum's own limit of one voice.
        Assert.True(rig.Mixer.Play(Signal.Constant("hit", 0.1f, 0.2)).IsNone);
        Assert.True(rig.Mixer.Play(hum).IsNone);
        // The loops are 0.5 s long, so by now each has passed its end twice and must still be
        // playing.
        rig.Seconds(1.0);
        Assert.True(rig.Mixer.IsPlaying(engine) && rig.Mixer.IsPlaying(wind));
        // A refused start is not reported to listeners either.
        Assert.Equal(2, rig.Starts.Count);
    }

    [Theory]
    [InlineData(0f, 0, false)]
    [InlineData(0f, 1, true)]
    [InlineData(0.05f, 2, false)]
    [InlineData(0.05f, 3, true)]
    [InlineData(0.5f, 29, false)]
    [InlineData(0.5f, 30, true)]
    public void A_sound_starts_at_most_once_a_frame_and_not_again_within_its_interval(float interval, int framesLater, bool starts)
    {
        var rig = new MixerRig();
        var sound = Signal.Constant("blip", 0.1f, 0.1, maxVoices: 8, minInterval: interval);
        Assert.False(rig.Mixer.Play(sound).IsNone);
        // Zero frames later means the same frame, where a repeat is refused even with no interval.
        // At 60 frames a second, 0.05 s is 3 frames, so 2 are too few and exactly 3 are enough;
        // likewise 29 and 30 for 0.5 s.
        rig.Frame(framesLater);
        Assert.Equal(starts, !rig.Mixer.Play(sound).IsNone);
    }

    [Fact]
    public void Repeats_vary_in_pitch_and_volume_within_the_sound_s_bounds()
    {
        var rig = new MixerRig();
        // A hundred samples last well under one frame of 735, so voices do not pile up and each of
        // the 200 requests can start.
        var varied = new AudioClip("varied", new float[100]) { PitchVariation = 2f, VolumeVariation = 0.2f, MinInterval = 0f };
        var plain = new AudioClip("plain", new float[100]) { MinInterval = 0f };
        for (int i = 0; i < 200; i++)
        {
            rig.Mixer.Play(varied, volume: 0.5f);
            rig.Mixer.Play(plain, volume: 0.5f, pitch: 1.25f);
            rig.Frame();
        }

        var starts = rig.Starts.Where(s => s.Clip == varied).ToArray();
        // The variation is in semitones: 2 either way gives speeds from about 0.891 to 1.122. The
        // volume varies by a share of what was asked, so 0.5 with 0.2 gives 0.4 to 0.6.
        Assert.All(starts, s => Assert.InRange(s.Pitch, MathF.Pow(2f, -2f / 12f) - 1e-5f, MathF.Pow(2f, 2f / 12f) + 1e-5f));
        Assert.All(starts, s => Assert.InRange(s.Volume, 0.4f - 1e-5f, 0.6f + 1e-5f));
        Assert.True(starts.Select(s => s.Pitch).Distinct().Count() > 150 && starts.Select(s => s.Volume).Distinct().Count() > 150);
        Assert.All(rig.Starts.Where(s => s.Clip == plain), s => Assert.Equal((1.25f, 0.5f), (s.Pitch, s.Volume)));
    }

    [Theory]
    [InlineData(1000, 1f)]
    [InlineData(1, 0.2f)]
    public void Without_an_output_voices_start_limit_and_end_exactly_as_when_mixing(int startsAsked, float chance)
    {
        var sounds = MeleeSounds();
        // Both rigs use the same default mixer seed and the same clips, and each run below draws
        // its requests from a fresh source with seed 9. Any difference can then come only from
        // having an output or not.
        var runs = new[] { new MixerRig(maxVoices: 8, withOutput: true), new MixerRig(maxVoices: 8, withOutput: false) };
        var counts = new List<int>[] { [], [] };
        for (int r = 0; r < runs.Length; r++)
        {
            var rig = runs[r];
            var random = new RandomSource(9);
            for (int f = 0; f < 240; f++)
            {
                rig.Frame(() =>
                {
                    // The crowded case keeps the limits busy; the sparse one, with a one in five
                    // chance each frame, leaves voices room to reach their natural end.
                    for (int i = 0; i < startsAsked; i++)
                        if (random.Value < chance) rig.Mixer.Play(sounds[random.Range(0, sounds.Length)], pitch: random.Range(0.5f, 2f));
                });
                // Each frame adds six numbers, the total and then one per sound, so the lists also
                // show in which frame a voice started or ended.
                counts[r].Add(rig.Mixer.ActiveVoiceCount);
                foreach (var sound in sounds) counts[r].Add(rig.Mixer.CountPlaying(sound));
            }
        }

        var (mixing, silent) = (runs[0], runs[1]);
        Assert.Equal(counts[0], counts[1]);
        Assert.Equal(mixing.Starts, silent.Starts);
        Assert.Equal(mixing.Mixer.FramesPlayed, silent.Mixer.FramesPlayed);
        Assert.Empty(silent.Output);
        // Stereo output holds two samples for each frame played.
        Assert.Equal(mixing.Mixer.FramesPlayed * 2, mixing.Output.Count);
    }

    [Fact]
    public void The_variations_draw_from_the_sounds_own_stream_so_a_melee_leaves_the_runs_random_numbers_alone()
    {
        var services = EngineServices.Simulated(seed: 42);
        // A twin of the run's random source. If the mixer had drawn even one number from the run's
        // source, the ten compared at the end would be shifted.
        var expected = new RandomSource(42);
        var varied = Synthesizer.Synthesize("varied", new SoundRecipe { MinInterval = 0f, PitchVariation = 3f, VolumeVariation = 0.5f });
        var starts = new List<float>();
        var pitches = new Recorder(starts);
        services.Audio.AddListener(pitches);

        for (int frame = 0; frame < 30; frame++)
        {
            services.Time.Advance(1f / 60f);
            for (int i = 0; i < 100; i++) services.Audio.Play(varied);
            services.Audio.Advance(1f / 60f);
        }

        // Proves that variations were drawn at all; otherwise the untouched source would prove
        // nothing. The list holds the pitches of the starts, at most one for each of the 30
        // frames.
        Assert.True(starts.Distinct().Count() > 20, "the starts vary");
        Assert.Equal(Enumerable.Range(0, 10).Select(_ => expected.NextUInt()), Enumerable.Range(0, 10).Select(_ => services.Random.NextUInt()));
    }

    private sealed class Recorder(List<float> pitches) : ISoundStartListener
    {
        public void OnSoundStarted(in SoundStart start) => pitches.Add(start.Pitch);
    }
}
