using Engine.App;
using Engine.Loop;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// Runs a loop without a window: every frame advances the simulated clocks by the same fixed step and
/// then steps the loop, so a run with the same seed and input script is the same frame for frame,
/// however fast the machine is. Played from a recording, its frames take the recorded times instead.
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>The fixed frame step of headless runs: 60 frames per simulated second.</summary>
    public const float DefaultFrameStep = 1f / 60f;

    private readonly Application _application;
    private readonly SimulatedClock _clock;

    /// <param name="services">The run's services, on one simulated clock (<see cref="EngineServices.Simulated(SimulatedClock, int)"/>).</param>
    /// <param name="frameStep">Seconds every frame advances the clocks by.</param>
    /// <exception cref="ArgumentException">The services run on real clocks.</exception>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="frameStep"/> is not a positive number.</exception>
    public HeadlessHost(EngineServices services, float frameStep = DefaultFrameStep)
    {
        if (!(frameStep > 0f) || !float.IsFinite(frameStep)) throw new ArgumentOutOfRangeException(nameof(frameStep), frameStep, "The frame step must be a positive number of seconds.");
        if (services.Time.Uptime is not SimulatedClock clock || services.Time.WallClock != clock)
            throw new ArgumentException("A headless run needs services on one simulated clock.", nameof(services));
        _application = services.Application;
        _application.IsHeadless = true;
        _clock = clock;
        FrameStep = frameStep;
    }

    /// <summary>Seconds every frame advances the clocks.</summary>
    public float FrameStep { get; }

    /// <summary>Runs frames until <paramref name="maxFrames"/> have run (null: no limit) or the game calls
    /// <see cref="Application.Quit"/>. Returns the number of frames run.</summary>
    /// <param name="loop">The loop to step; its input source plays in each frame.</param>
    /// <param name="maxFrames">Frames to run at most; null runs until the game quits.</param>
    /// <param name="recorded">How a recorded run's clocks went: each frame then takes the recorded time, and
    /// the wall clock is put where the recording put it. Null: every frame takes <see cref="FrameStep"/>.</param>
    public int Run(EngineLoop loop, int? maxFrames, RecordedClock? recorded = null)
    {
        int frames = 0;
        while ((maxFrames == null || frames < maxFrames) && !_application.QuitRequested)
        {
            float step = recorded?.FrameTime(frames) ?? FrameStep;
            _clock.Advance(step);
            if (recorded?.WallClockSet(frames) is { } moment) _clock.UtcNow = moment;
            loop.Step(step);
            frames++;
        }
        return frames;
    }
}
