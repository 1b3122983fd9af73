namespace Engine;

/// <summary>An engine system that runs once per frame at its phase (tweens, events, effects, rendering).</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void Run(Scene scene);
}
