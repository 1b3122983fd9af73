using Engine.App;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;
using Engine.Timing;
using Game.Desktop;

namespace Game.Tests.Desktop;

/// <summary>The scene the executable runs, driven by an input script as a player's keys would drive it.</summary>
public sealed class StartSceneTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pressing_C_asks_for_a_screenshot_in_the_data_folder(bool autoplay)
    {
        var services = EngineServices.Simulated(new SimulatedClock(new DateTime(2026, 5, 2, 18, 0, 0, DateTimeKind.Local)), seed: 1);
        services.Application.DataPath = "/data";
        var scene = StartScene.Create(services, autoplay ? Game.Autoplay.PlayerSkill.Steady : null);
        var requests = scene.CreateObject("Requests").AddComponent<ScreenshotRequests>();
        var loop = new EngineLoop(scene, InputScript.Parse("3 key C down\n4 key C up\n"));

        for (int frame = 0; frame < 10; frame++) loop.Step(1f / 60f);

        Assert.Equal([(3, "/data/Screen2026-05-02_18-00-00.png")], requests.Seen);
    }

    /// <summary>The frame ends by dropping the request once drawn, so it is read in the same frame.</summary>
    private sealed class ScreenshotRequests : Behaviour
    {
        public readonly List<(int Frame, string Path)> Seen = [];

        protected override void LateUpdate()
        {
            if (Scene.Application.PendingScreenshot is { } path) Seen.Add((Scene.Time.FrameCount - 1, path));
        }
    }
}
