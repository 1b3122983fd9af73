/*
 * Runs small scenes through HeadlessHost and checks that a run is repeatable, ends when the game
 * ends it, and moves time only by the given step. A test builds EngineServices and a Scene, wraps
 * the scene in an EngineLoop and hands that to the host, which returns how many frames it ran. The
 * repeatability test goes through RunWanderers, which reduces the final scene to one SceneHash
 * number, while the stopping tests use QuitAtFrame to end the run from inside an update.
 */
using Engine.App;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Tests.Hosting;

public sealed class HeadlessHostTests
{
    /// <summary>
    /// The last event falls on frame 2400, inside the 3000 frames RunWanderers plays by default. A
    /// test edits the line "2400 key D up" by text replacement, so changing that line here would
    /// leave the replacement without effect.
    /// </summary>
    private const string Moves = """
        30  key W down
        90  pointer down 400 700
        150 pointer move 100 200
        200 touch 0 down 10 10
        201 touch 0 move 10 90
        260 touch 0 up
        300 pointer up
        400 key W up
        500 key D down
        2400 key D up
        """;

    private static ulong RunWanderers(int seed, InputScript? script, int frames = 3000)
    {
        var services = EngineServices.Simulated(seed);
        var scene = new Scene(services);
        scene.SetBuilder(static s =>
        {
            for (int i = 0; i < 3; i++) s.CreateObject("Wanderer" + i).AddComponent<Wanderer>();
        });
        scene.Build();
        // A null script plays the same scene without input. The count must equal the request,
        // since nothing in this scene quits.
        int ran = new HeadlessHost(services).Run(new EngineLoop(scene, script), frames);
        Assert.Equal(frames, ran);
        return SceneHash.Of(scene);
    }

    [Fact]
    public void Same_seed_and_input_script_give_the_same_state_after_many_frames()
    {
        ulong first = RunWanderers(seed: 11, InputScript.Parse(Moves));
        ulong second = RunWanderers(seed: 11, InputScript.Parse(Moves));
        Assert.Equal(first, second);

        // Equal hashes prove little if the hash ignores its causes, so the seed, the presence of
        // input and the timing of input are changed one at a time.
        Assert.NotEqual(first, RunWanderers(seed: 12, InputScript.Parse(Moves)));
        Assert.NotEqual(first, RunWanderers(seed: 11, null));
        // D is then held for 1899 frames instead of 1900, so one frame's step of the walk must be
        // enough to change the hash.
        Assert.NotEqual(first, RunWanderers(seed: 11, InputScript.Parse(Moves.Replace("2400 key D up", "2399 key D up"))));
    }

    [Theory]
    [InlineData(1f / 60f, 600)]
    [InlineData(1f / 30f, 90)]
    public void Every_frame_advances_all_clocks_by_the_fixed_step(float step, int frames)
    {
        var clock = new SimulatedClock();
        var services = EngineServices.Simulated(clock);
        var scene = new Scene(services);
        long uptimeBefore = clock.UptimeMilliseconds;
        var wallBefore = clock.LocalNow;

        new HeadlessHost(services, step).Run(new EngineLoop(scene), frames);

        double seconds = (double)step * frames;
        Assert.Equal(frames, scene.Time.FrameCount);
        Assert.Equal(seconds, scene.Time.Time, 3);
        Assert.Equal(seconds, scene.Time.UnscaledTime, 3);
        // Uptime counts whole milliseconds, so rounding may put it one off: 600 steps of 1/60
        // second must give 9999 to 10001.
        Assert.InRange(clock.UptimeMilliseconds - uptimeBefore, (long)(seconds * 1000) - 1, (long)(seconds * 1000) + 1);
        Assert.Equal(seconds, (clock.LocalNow - wallBefore).TotalSeconds, 2);
        Assert.True(services.Application.IsHeadless);
    }

    [Fact]
    public void Run_stops_after_the_frame_in_which_the_game_quits()
    {
        var services = EngineServices.Simulated();
        var scene = new Scene(services);
        scene.CreateObject("Quitter").AddComponent<QuitAtFrame>().Frame = 10;

        int ran = new HeadlessHost(services).Run(new EngineLoop(scene), maxFrames: null);

        Assert.Equal(10, ran);
        // The application has already quit, so a new host and loop on the same services run no
        // frame at all.
        Assert.Equal(0, new HeadlessHost(services).Run(new EngineLoop(scene), maxFrames: 5));
    }

    [Fact]
    public void A_failing_game_stops_the_run_like_quit_and_keeps_its_first_reason()
    {
        var services = EngineServices.Simulated();
        var scene = new Scene(services);
        scene.CreateObject("Quitter").AddComponent<QuitAtFrame>().Frame = 3;
        // Frame keeps its default of 1, so the failure comes in the first frame, before the other
        // object would quit in its third.
        scene.CreateObject("Failer").AddComponent<QuitAtFrame>().FailWith = "data broken";

        int ran = new HeadlessHost(services).Run(new EngineLoop(scene), maxFrames: null);
        services.Application.Fail("later trouble");

        Assert.Equal(1, ran);
        Assert.Equal("data broken", services.Application.FailureReason);
    }

    [Fact]
    public void Host_refuses_real_clocks_and_a_step_that_is_not_positive()
    {
        var clock = new SystemClock();
        Assert.Throws<ArgumentException>(() => new HeadlessHost(new EngineServices(clock, clock)));
        Assert.Throws<ArgumentOutOfRangeException>(() => new HeadlessHost(EngineServices.Simulated(), 0f));
        // NaN needs its own case because a plain "step <= 0" comparison is false for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => new HeadlessHost(EngineServices.Simulated(), float.NaN));
    }

    private sealed class QuitAtFrame : Behaviour
    {
        public int Frame = 1;
        public string? FailWith;

        protected internal override void Update()
        {
            // FrameCount is already 1 during the first update, so Frame = 10 makes the host return
            // 10.
            if (Scene.Time.FrameCount != Frame) return;
            if (FailWith == null) Scene.Application.Quit();
            else Scene.Application.Fail(FailWith);
        }
    }
}
