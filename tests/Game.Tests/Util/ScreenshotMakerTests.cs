/*
 * Runs ScreenshotMaker in a simulated scene and checks that one press of C leads to one screenshot
 * request with the expected path. PressC supplies the key, EngineLoop steps the frames, and
 * ScreenshotWatch notes the pending path during the render phase.
 */
using Engine.App;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Engine.Timing;
using Utilities;

namespace Game.Tests.Util;

public class ScreenshotMakerTests
{
    private sealed class PressC(int frame) : IInputSource
    {
        public void Poll(InputSnapshot snapshot, int current) => snapshot.SetKey(Key.C, current == frame);
    }

    private sealed class ScreenshotWatch : IFrameSystem
    {
        public List<string> Requests { get; } = [];

        public FramePhase Phase => FramePhase.Render;

        public void Run(Scene scene)
        {
            // The path is noted on each frame where it is still pending, so a request that
            // lingered or was repeated would show up as a second entry.
            if (scene.Application.PendingScreenshot is { } path) Requests.Add(path);
        }
    }

    [Fact]
    public void Pressing_C_captures_once_into_the_data_folder_named_by_local_time()
    {
        var clock = new SimulatedClock(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local));
        var scene = new Scene(EngineServices.Simulated(clock));
        scene.Application.DataPath = "/data/arena";
        var watch = new ScreenshotWatch();
        scene.AddSystem(watch);
        scene.CreateObject("screenshots").AddComponent<ScreenshotMaker>();
        var loop = new EngineLoop(scene, new PressC(1));

        for (int i = 0; i < 4; i++) loop.Step(0.25f);

        Assert.Equal(["/data/arena/Screen2026-03-04_05-06-07.png"], watch.Requests);
    }
}
