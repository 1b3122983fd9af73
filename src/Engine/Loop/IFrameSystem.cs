using Engine.Scenes;

namespace Engine.Loop;

/// <summary>An engine system that runs once per frame at its phase (tweens, events, effects, rendering).</summary>
public interface IFrameSystem
{
    /// <summary>Where in the frame <see cref="Run"/> is called; read every frame.</summary>
    FramePhase Phase { get; }

    /// <summary>Does the system's work for this frame. An exception is logged and the frame goes on.</summary>
    void Run(Scene scene);
}
