using Engine.Audio;
using Engine.Randomness;
using Engine.Raylib.Audio;

namespace Engine.Tests.Audio;

/// <summary>The queue between the game's frames and the sound device, against a model of raylib's
/// double-buffered stream: a buffer plays for its length, the next one waiting starts after it (or the
/// device plays silence), and the game refills free buffers only when a frame comes round.</summary>
public class AudioStreamQueueTests
{
    private const int Buffer = DeviceOutput.BufferFrames;
    private const double BufferSeconds = Buffer / (double)AudioMixer.SampleRate;

    private sealed class Device(AudioStreamQueue queue)
    {
        private readonly float[] _buffer = new float[Buffer * 2];
        private double _playingUntil;
        private bool _playing;
        private int _waiting;

        /// <summary>Seconds of silence the device played after <see cref="CountFrom"/>.</summary>
        public double Silence { get; private set; }

        public double CountFrom { get; init; }

        public void RunUntil(double time)
        {
            while (_playingUntil <= time)
            {
                double slotStart = _playingUntil;
                _playing = _waiting > 0;
                if (slotStart >= CountFrom && !_playing) Silence += BufferSeconds;
                if (_waiting > 0) _waiting--;
                _playingUntil += BufferSeconds;
            }
        }

        /// <summary>What the backend does each frame: refill every free buffer from the queue.</summary>
        public void Refill()
        {
            while ((_playing ? 1 : 0) + _waiting < 2 && queue.TryTake(_buffer)) _waiting++;
        }
    }

    /// <summary>Runs the game's frames for <paramref name="seconds"/>: each produces its time of sound
    /// (times <paramref name="speed"/>) and refills the device.</summary>
    private static (Device Device, AudioStreamQueue Queue, int Longest) Run(double seconds, Func<int, double> frameTime, double speed = 1.0)
    {
        var queue = new AudioStreamQueue(Buffer);
        var device = new Device(queue) { CountFrom = 0.25 };
        var mix = new float[AudioMixer.ChunkFrames * 2];
        double time = 0.0, pending = 0.0;
        int longest = 0;
        for (int frame = 0; time < seconds; frame++)
        {
            double dt = frameTime(frame);
            time += dt;
            device.RunUntil(time);
            pending += Math.Min(dt, DeviceOutput.MaxFrameSeconds) * speed * AudioMixer.SampleRate;
            for (int frames = (int)pending; frames > 0; frames -= AudioMixer.ChunkFrames)
            {
                int chunk = Math.Min(frames, AudioMixer.ChunkFrames);
                queue.Push(mix.AsSpan(0, chunk * 2));
                pending -= chunk;
                device.Refill();
            }
            longest = Math.Max(longest, queue.QueuedFrames);
        }
        return (device, queue, longest);
    }

    [Theory]
    [InlineData(60, 0.3)]
    [InlineData(144, 0.5)]
    [InlineData(40, 0.2)]
    [InlineData(25, 0.0)]
    public void Steady_frames_keep_the_device_playing_with_a_short_delay(int framesPerSecond, double jitter)
    {
        var random = new RandomSource(framesPerSecond);
        var (device, queue, longest) = Run(20.0, _ => (1.0 + random.Range((float)-jitter, (float)jitter)) / framesPerSecond);

        Assert.Equal(0.0, device.Silence, 6);
        Assert.Equal(0, queue.DroppedFrames);
        Assert.InRange(longest, 0, queue.MaxFrames);
    }

    [Fact]
    public void After_a_stall_the_device_is_silent_only_until_the_queue_has_filled_again_and_drops_nothing()
    {
        var (device, queue, _) = Run(10.0, frame => frame == 300 ? 0.3 : 1.0 / 60.0);

        // About the stall's time, and none once the frames come again; the stalled frame's sound (with
        // the starts made in it) is kept, not dropped for arriving all at once.
        Assert.InRange(device.Silence, 0.3 - 2 * BufferSeconds, 0.3 + 2 * BufferSeconds);
        Assert.Equal(0, queue.DroppedFrames);
    }

    [Fact]
    public void A_game_running_ahead_of_the_device_drops_frames_instead_of_falling_behind()
    {
        var (device, queue, longest) = Run(30.0, _ => 1.0 / 60.0, speed: 1.01);

        Assert.True(queue.DroppedFrames > 0);
        Assert.InRange(longest, 0, queue.MaxFrames);
        Assert.Equal(0.0, device.Silence, 6);
    }

    [Fact]
    public void Frames_come_out_in_the_order_they_went_in_across_the_ring_s_end()
    {
        var queue = new AudioStreamQueue(4);
        var taken = new List<float>();
        var buffer = new float[8];
        float next = 0f;
        for (int round = 0; round < 50; round++)
        {
            var frames = new float[2 * (1 + round % 5)];
            for (int i = 0; i < frames.Length; i++) frames[i] = next++;
            queue.Push(frames);
            while (queue.TryTake(buffer)) taken.AddRange(buffer);
        }
        Assert.True(taken.Count > 200);
        Assert.Equal(Enumerable.Range(0, taken.Count).Select(i => (float)i), taken);
    }
}
