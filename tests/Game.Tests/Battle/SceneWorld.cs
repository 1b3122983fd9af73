/*
 * Ties a scene, its services and its loop to one simulated clock, so time moves only when a test
 * calls Frame.
 */
using Engine.App;
using Engine.Loop;
using Engine.Scenes;
using Engine.Timing;

namespace Game.Tests.Battle;

/// <summary>A scene and its loop on simulated clocks, stepped frame by frame.</summary>
internal sealed class SceneWorld
{
    private readonly EngineLoop _loop;

    public SceneWorld(int seed = 0)
    {
        Clock = new SimulatedClock();
        Services = EngineServices.Simulated(Clock, seed);
        Scene = new Scene(Services);
        _loop = new EngineLoop(Scene);
    }

    public SimulatedClock Clock { get; }

    public EngineServices Services { get; }

    public Scene Scene { get; }

    public void Frame(float dt = 1f / 60f, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // The clock moves first, by the same dt, so the step already sees the new frame's
            // time.
            Clock.Advance(dt);
            _loop.Step(dt);
        }
    }
}
