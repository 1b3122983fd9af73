/*
 * Measures the bytes allocated on the test's own thread while a mixer takes a thousand play
 * requests a frame over layered music. A first batch of frames warms everything up and a second,
 * longer one is measured. The audio log is built on the mixer in both cases, and only the WAV
 * output depends on the flag.
 */
using Engine.App;
using Engine.Audio;
using Engine.Randomness;
using Engine.Tests.Support;
using Engine.Timing;

namespace Engine.Tests.Audio;

/// <summary>A melee asks for sounds every frame for minutes on end; once every sound has played, none of
/// that may feed the garbage collector.</summary>
[Collection(AllocationMeasurements.Name)]
public sealed class MixerAllocationTests : IDisposable
{
    /// <summary>
    /// The test's using locals are disposed when the method returns, before xUnit calls Dispose, so
    /// the writers finish with their files before the folder is disposed.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Triggering_and_mixing_a_melee_allocate_nothing_per_frame(bool withOutputs)
    {
        var clock = new SimulatedClock();
        var time = new EngineTime(clock, clock);
        var mixer = new AudioMixer(time, new RandomSource(1), new Log());
        var sounds = Enumerable.Range(0, 6).Select(i => Synthesizer.Synthesize("sound" + i, new SoundRecipe { Frequency = 200f + 150f * i, Length = 0.1f + 0.05f * i, PitchVariation = 1f, VolumeVariation = 0.1f })).ToArray();
        using var capture = new WavFileWriter(_folder.File("melee.wav"));
        using var log = new AudioLog(mixer, _folder.File("melee.log"));
        if (withOutputs) mixer.AddOutput(capture);
        var loop = Signal.Sine("loop", 220.0, 1.0, loop: true);
        var random = new RandomSource(2);

        void Frames(int count)
        {
            for (int f = 0; f < count; f++)
            {
                time.Advance(1f / 60f);
                for (int i = 0; i < 1000; i++) mixer.Play(sounds[random.Range(0, sounds.Length)], volume: random.Value, pan: random.Range(-1f, 1f));
                if (f % 50 == 0) mixer.Music.SetLayerLevel(random.Value, 0.5f);
                mixer.Advance(1f / 60f);
            }
        }

        mixer.Music.Play(loop, new AudioClip("layer", loop.Samples, isLoop: true));
        // Two seconds of warm-up outlast the longest sound (0.1 + 0.05 * 5 = 0.35 s), so first-use
        // costs such as rendering the clips fall before the measurement.
        Frames(120);
        // The counter covers this thread alone, so work on other threads cannot disturb the
        // difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(240);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a pass won by a mixer that had nothing left to play.
        Assert.True(mixer.PlayingCount > 0);
    }
}
