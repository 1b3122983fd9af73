using Engine.Input;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Loop;

/// <summary>
/// Runs frames. Each <see cref="Step"/>: input snapshot → time advance → fixed steps (50 per second,
/// accumulated) → Start of new behaviours → pointer events → Update → routines and delayed calls →
/// tweens → animators, particles, trails → LateUpdate → render → sound (the frame's real time of it is
/// played, with the starts asked for during the frame) → deferred destroys (and a requested scene reload).
/// </summary>
public sealed class EngineLoop(Scene scene, IInputSource? input = null)
{
    /// <summary>Longest frame the loop simulates. A stall (a debugger, a slow disk) then costs at most
    /// this much catch-up instead of a spiral of fixed steps that makes every following frame slower.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private double _fixedAccumulator;

    /// <summary>The scene this loop runs.</summary>
    public Scene Scene { get; } = scene;

    /// <summary>Fills the input snapshot at the start of each frame; null leaves it empty.</summary>
    public IInputSource? Input { get; set; } = input;

    /// <summary>Fixed steps run by the last frame.</summary>
    public int LastFixedSteps { get; private set; }

    /// <summary>Runs one frame of <paramref name="unscaledDeltaTime"/> real seconds (clamped to [0, <see
    /// cref="MaximumDeltaTime"/>]), in the order above, inside the scene's <see cref="Scene.FrameScope"/>.</summary>
    public void Step(float unscaledDeltaTime)
    {
        // The scope of the frame's start is left, also when a reload sets another.
        var scope = Scene.FrameScope;
        scope?.Enter();
        try
        {
            RunFrame(unscaledDeltaTime);
        }
        finally
        {
            scope?.Exit();
        }
    }

    private void RunFrame(float unscaledDeltaTime)
    {
        var time = Scene.Time;
        float dt = Math.Clamp(unscaledDeltaTime, 0f, MaximumDeltaTime);

        Scene.Input.BeginFrame();
        Input?.Poll(Scene.Input, time.FrameCount);

        time.Advance(dt);
        RunFixedSteps(time);

        Scene.RunStarts();
        Scene.RunSystems(FramePhase.PointerEvents);
        Scene.RunUpdate();
        Scene.Scheduler.Run();
        Scene.RunSystems(FramePhase.Tweens);
        Scene.RunSystems(FramePhase.Effects);
        Scene.RunLateUpdate();
        Scene.RunSystems(FramePhase.PreRender);
        Scene.RunSystems(FramePhase.Render);
        Scene.Audio.Advance(dt);
        Scene.Application.ClearScreenshotRequest();
        Scene.FlushDestroys();
        Scene.ReloadIfRequested();
    }

    private void RunFixedSteps(EngineTime time)
    {
        _fixedAccumulator += time.DeltaTime;
        int steps = 0;
        double fixedDt = time.FixedDeltaTime;
        while (_fixedAccumulator + 1e-9 >= fixedDt)
        {
            _fixedAccumulator -= fixedDt;
            time.InFixedStep = true;
            try
            {
                Scene.RunFixedUpdate();
            }
            finally
            {
                time.InFixedStep = false;
            }
            time.FixedTime += time.FixedDeltaTime;
            steps++;
        }
        LastFixedSteps = steps;
    }
}
