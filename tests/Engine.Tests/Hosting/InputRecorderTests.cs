/*
 * Records headless and stepped runs through InputRecorder, parses the recorded text back as an
 * InputScript and checks that the replay gives equal readings frame by frame. Two tests share Run,
 * where a Watcher turns the input of each update into text, and compare the lists from the
 * recorded and the replayed run. The third steps a loop by hand with uneven frame times and
 * compares clock readings taken by ClockWatcher. Since two equal but empty runs would also match,
 * the tests check some expected values in the recorded run too.
 */
using System.Numerics;
using Engine.App;
using Engine.Hosting;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Timing;

namespace Engine.Tests.Hosting;

/// <summary>A recording played back gives every frame the input the recorded run had, whatever gave it.</summary>
public sealed class InputRecorderTests
{
    /// <summary>Every device, with presses held and quick, fingers overlapping, and a second run of each.</summary>
    private const string Played = """
        0 window size 800 600
        1 pointer move 10.5 20.25
        2 pointer down 11 21
        3 pointer move 40 50
        5 pointer up 41 51
        6 pointer tap 100 200
        6 key W down
        6 touch 2 down 5 5
        7 touch 2 move 6 7
        7 touch 0 down 300 300
        8 touch 2 up
        9 touch 0 up 301 302
        9 key W up
        9 key Escape tap
        10 wheel -1.5
        10 gamepad stick left 0.3333333 -1
        10 gamepad South down
        11 gamepad South up
        11 gamepad Start tap
        12 gamepad stick left 0 0
        12 window size 1280 720
        13 window focus out
        15 window focus in
        16 key Digit1 tap
        """;

    private sealed class Watcher : Behaviour
    {
        /// <summary>
        /// One entry is added per update, so the index in this list is the script's frame number.
        /// </summary>
        public readonly List<string> Frames = [];

        protected internal override void Update() => Frames.Add(SnapshotText.Of(Scene.Input, Scene.Application));
    }

    /// <summary>Runs <paramref name="frames"/> headless frames on <paramref name="source"/>, recording them when
    /// <paramref name="recording"/> is given; returns each frame's input.</summary>
    private static List<string> Run(IInputSource? source, int frames, TextWriter? recording = null, Action<Scene, int>? before = null)
    {
        var services = EngineServices.Simulated();
        var scene = new Scene(services);
        var watcher = scene.CreateObject("Watcher").AddComponent<Watcher>();
        // A using declaration accepts null, so a run without recording needs no separate path.
        // With one, the recorder is disposed before the caller reads the text.
        using var recorder = recording == null ? null : new InputRecorder(recording);
        var loop = new EngineLoop(scene, source) { Recorder = recorder };
        var host = new HeadlessHost(services);
        for (int i = 0; i < frames; i++)
        {
            // The host runs a single frame per turn of the loop, which lets this callback act on
            // the scene just before frame i.
            before?.Invoke(scene, i);
            host.Run(loop, 1);
        }
        return watcher.Frames;
    }

    [Fact]
    public void A_recorded_script_replays_every_frame_of_every_device_as_it_was()
    {
        var recording = new StringWriter();
        // The last event is in frame 16, so the 20 frames also compare a few in which nothing new
        // arrives.
        var played = Run(InputScript.Parse(Played), 20, recording);

        var replayed = Run(InputScript.Parse(recording.ToString(), "recording"), 20);

        Assert.Equal(played, replayed);
        // What was compared moved: the size, a quick tap, a finger, the stick, the focus.
        Assert.Contains("screen 1280x720", played[^1]);
        // A tap leaves the button up with both its press and its release set in the same frame.
        Assert.Contains("pointer <100, 200> FalseTrueTrue", played[6]);
        Assert.Contains("touch 0 Began <300, 300>", played[7]);
        Assert.Contains("Start:FalseTrueTrue", played[11]);
        Assert.Contains("focus False lost True", played[13]);
    }

    [Fact]
    public void Input_given_by_code_is_recorded_and_replays_without_that_code()
    {
        var recording = new StringWriter();
        // Passing null as the source means the input comes from SyntheticInput alone.
        var played = Run(null, 12, recording, before: static (scene, frame) =>
        {
            // Asked in one frame's update, these reach the next frames; the second tap waits its turn.
            if (frame == 2)
            {
                scene.SyntheticInput.Tap(new Vector2(30, 40));
                scene.SyntheticInput.Tap(new Vector2(50, 60));
                scene.SyntheticInput.HoldLeftStick(new Vector2(0.8f, 0f));
            }
            if (frame == 6) scene.SyntheticInput.HoldLeftStick(Vector2.Zero);
        });

        // No callback is given here, so the taps and the stick can only come from the recorded
        // text.
        var replayed = Run(InputScript.Parse(recording.ToString()), 12);

        Assert.Equal(played, replayed);
        Assert.Contains("pointer <30, 40> FalseTrueTrue", played[2]);
        // Both taps were asked for before frame 2, but they come out one per frame, in frames 2
        // and 3.
        Assert.Contains("pointer <50, 60> FalseTrueTrue", played[3]);
        // The stick stays at 0.8 without being asked again, until the call before frame 6 sets it
        // to zero.
        Assert.Contains("stick <0.8, 0>", played[5]);
        Assert.Contains("stick <0, 0>", played[6]);
    }

    [Fact]
    public void The_clocks_of_a_recorded_run_replay_with_its_frame_times_and_wall_clock_corrections()
    {
        // The lengths include a zero first frame and a half-second stall, so a replay at a fixed
        // step could not match them.
        float[] frameTimes = [0f, 0.0171f, 0.0153f, 0.5f, 0.0166667f, 0.02f, 1f / 60f, 0.013f];
        // Berlin goes from 02:00 to 03:00 at 01:00 UTC on this day. The run starts 0.1 seconds
        // before that, and the half-second frame carries it across.
        var start = new DateTime(2026, 3, 29, 0, 59, 59, 900, DateTimeKind.Utc);
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

        // A window's run: real frame lengths, and at frame 5 the machine woke after an hour asleep.
        var clock = new SimulatedClock(start, timeZone: zone);
        var services = EngineServices.Simulated(clock);
        var scene = new Scene(services);
        var recorded = scene.CreateObject("Clocks").AddComponent<ClockWatcher>();
        var recording = new StringWriter();
        using (var recorder = new InputRecorder(recording))
        {
            // Start, zone and kind of host go in before the first step, because the replay has to
            // set up its clock from them.
            recorder.WriteStart(start, zone, headless: false);
            var loop = new EngineLoop(scene) { Recorder = recorder };
            for (int frame = 0; frame < frameTimes.Length; frame++)
            {
                // The clock moves, and in frame 5 is corrected, before the loop steps, so the
                // update of that frame already reads the new time.
                clock.Advance(frameTimes[frame]);
                if (frame == 5) clock.UtcNow = clock.UtcNow.AddHours(1);
                loop.Step(frameTimes[frame]);
            }

            // The recorder is still open here, so the text of the stepped frames must already have
            // reached the writer.
            var script = InputScript.Parse(recording.ToString());
            Assert.Equal(start, script.Clock.Start);
            Assert.Equal(zone, script.Clock.TimeZone);
            Assert.True(script.RecordedInWindow);
            var replayClock = new SimulatedClock(script.Clock.Start!.Value, timeZone: script.Clock.TimeZone);
            var replayServices = EngineServices.Simulated(replayClock);
            var replayScene = new Scene(replayServices);
            var replayed = replayScene.CreateObject("Clocks").AddComponent<ClockWatcher>();
            // Passing script.Clock makes the host use the recorded frame lengths and wall clock
            // corrections, where it would otherwise advance by its fixed step.
            new HeadlessHost(replayServices).Run(new EngineLoop(replayScene, script), frameTimes.Length, script.Clock);

            Assert.Equal(recorded.Readings, replayed.Readings);
        }
        // Frame 3 ends 0.5324 seconds after the start, which reads as 03:00:00.4324 local time.
        // This shows that the run really crossed the change of hour.
        Assert.Contains(recorded.Readings, r => r.Contains("03:00:00", StringComparison.Ordinal));
    }

    private sealed class ClockWatcher : Behaviour
    {
        public readonly List<string> Readings = [];

        /// <summary>
        /// The O and R formats keep full precision, so equal strings mean equal times and not
        /// merely close ones.
        /// </summary>
        protected internal override void Update() => Readings.Add($"{Scene.Time.LocalNow:O} {Scene.Time.UptimeMilliseconds} {Scene.Time.UnscaledTime:R} {Scene.Time.DeltaTime:R}");
    }
}
