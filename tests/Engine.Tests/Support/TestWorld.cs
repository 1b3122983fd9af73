/*
 * Wires a simulated clock, the services built on it, a scene and its loop together, so that tests
 * decide when time passes. The constructor sets them up in order of dependence, and Step then
 * drives clock and loop together.
 */
using Engine.App;
using Engine.Loop;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Tests.Support;

/// <summary>A scene on simulated clocks with a loop, stepped explicitly by tests.</summary>
public sealed class TestWorld
{
    public TestWorld(int seed = 0)
    {
        Clock = new SimulatedClock();
        Services = EngineServices.Simulated(Clock, seed);
        LogLines = new MemoryLogSink();
        // Attached before the scene is made, so lines logged during its construction are kept too.
        Services.Log.AddSink(LogLines);
        Scene = new Scene(Services);
        Loop = new EngineLoop(Scene);
    }

    public SimulatedClock Clock { get; }
    public EngineServices Services { get; }
    public MemoryLogSink LogLines { get; }
    public Scene Scene { get; }
    public EngineLoop Loop { get; }

    public void Step(float dt = 1f / 60f, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Time moves first, so code run by the loop reads this frame's time.
            Clock.Advance(dt);
            Loop.Step(dt);
        }
    }

    public GameObject Create(string name, Transform? parent = null) => Scene.CreateObject(name, parent);
}
