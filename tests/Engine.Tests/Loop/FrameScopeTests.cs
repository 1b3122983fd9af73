/*
 * Records, in a single event list, when the scene's scope is entered and left and at what depth
 * behaviours run inside it. A probe behaviour writes to the same scope object that the scene
 * enters, so the order of the list shows what was wrapped by what. The tests build a scene, step
 * it, and compare the whole list.
 */
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Loop;

/// <summary>The scene's scope wraps everything the scene's code runs in: each frame, each build (also the
/// rebuild of a reload, inside its frame) and a frame that throws.</summary>
public class FrameScopeTests
{
    /// <summary>Records what runs inside it: "+" on enter, "-" on exit, and the depth each behaviour saw.</summary>
    private sealed class RecordingScope : IFrameScope
    {
        public readonly List<string> Events = [];
        /// <summary>
        /// Back at 0 whenever enters and exits balance; 2 means one scope was entered inside
        /// another.
        /// </summary>
        public int Depth;

        public void Enter()
        {
            Depth++;
            Events.Add("+");
        }

        public void Exit()
        {
            Depth--;
            Events.Add("-");
        }
    }

    private sealed class DepthProbe : Behaviour
    {
        /// <summary>
        /// The builder must set this before Awake runs, since Awake writes to it. That works
        /// because objects made in a builder wake only after the builder has returned.
        /// </summary>
        public RecordingScope Scope = null!;

        protected internal override void Awake() => Scope.Events.Add($"awake@{Scope.Depth}");

        protected internal override void Update() => Scope.Events.Add($"update@{Scope.Depth}");
    }

    private sealed class FailingInput : IInputSource
    {
        /// <summary>
        /// Throws while the loop polls input, which comes before the behaviours' Update.
        /// </summary>
        public void Poll(InputSnapshot snapshot, int frame) => throw new InvalidOperationException("device gone");
    }

    private static (TestWorld World, RecordingScope Scope) Built()
    {
        var world = new TestWorld();
        var scope = new RecordingScope();
        // Set before Build, so the list already holds "+", "awake@1", "-" when a test receives it.
        world.Scene.FrameScope = scope;
        world.Scene.SetBuilder(scene => scene.CreateObject("probe").AddComponent<DepthProbe>().Scope = scope);
        world.Scene.Build();
        return (world, scope);
    }

    [Fact]
    public void Building_and_every_frame_run_inside_the_scope()
    {
        var (world, scope) = Built();

        world.Step(frames: 2);

        Assert.Equal(["+", "awake@1", "-", "+", "update@1", "-", "+", "update@1", "-"], scope.Events);
    }

    [Fact]
    public void What_a_builder_builds_wakes_inside_the_scope_the_builder_sets()
    {
        var world = new TestWorld();
        var scope = new RecordingScope();
        world.Scene.SetBuilder(scene =>
        {
            // No scope is set when Build begins, yet Awake must still be recorded at depth 1.
            scene.FrameScope = scope;
            scene.CreateObject("probe").AddComponent<DepthProbe>().Scope = scope;
        });

        world.Scene.Build();
        world.Step();

        Assert.Equal(["+", "awake@1", "-", "+", "update@1", "-"], scope.Events);
    }

    [Fact]
    public void A_reload_rebuilds_inside_the_frame_and_the_frame_still_exits_once()
    {
        var (world, scope) = Built();
        world.Step();
        // Drops the events of the first build and frame, leaving only the reload's.
        scope.Events.Clear();

        // Only asks for the reload; the rebuild happens during the next step.
        world.Scene.Reload();
        world.Step();

        // The old probe updates first, then the rebuild enters a second time within the frame and
        // the new probe wakes at depth 2. The new probe gets no update in that frame.
        Assert.Equal(["+", "update@1", "+", "awake@2", "-", "-"], scope.Events);
        Assert.Equal(0, scope.Depth);
    }

    [Fact]
    public void A_frame_that_throws_out_of_the_loop_still_leaves_the_scope()
    {
        var (world, scope) = Built();
        world.Loop.Input = new FailingInput();

        Assert.Throws<InvalidOperationException>(() => world.Step());

        Assert.Equal(0, scope.Depth);
        // No "update" appears between the last pair, yet the exit still comes.
        Assert.Equal(["+", "awake@1", "-", "+", "-"], scope.Events);
    }

    [Fact]
    public void A_scene_without_a_scope_runs_its_frames_as_before()
    {
        var world = new TestWorld();
        world.Create("c");

        world.Step(frames: 3);

        Assert.Equal(3, world.Scene.Time.FrameCount);
    }
}
