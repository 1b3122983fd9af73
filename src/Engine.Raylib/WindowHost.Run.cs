using Engine.App;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

public sealed partial class WindowHost
{
    private int _appliedFrameRate = int.MinValue;
    private bool _appliedVSync;

    /// <summary>
    /// Runs <paramref name="loop"/> once per displayed frame until the window is closed,
    /// <see cref="Application.Quit"/> is called or <paramref name="maxFrames"/> frames have run; then, if
    /// <paramref name="screenshotPath"/> is given, draws the final state once more and writes it there.
    /// Attaches the loop's scene and gives the loop this window's input if it has none.
    /// </summary>
    public void Run(EngineLoop loop, int? maxFrames = null, string? screenshotPath = null)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        loop.Input ??= Input;
        Attach(loop.Scene);
        var application = _services.Application;
        Prepare(loop.Scene);
        int frames = 0;
        bool toggleFullscreen = false;
        var memory = Options.MemoryReportInterval is { } interval ? new MemoryReport(interval, _services.Log) : null;
        while (!WindowShouldClose() && !application.QuitRequested && (maxFrames is not { } max || frames < max))
        {
            ApplyRequests(toggleFullscreen);
            ApplyTiming(force: false);
            loop.Step(NextFrameTime());
            // The first frame starts every behaviour and runs most code for the first time: start-up, not play,
            // so its length does not count either.
            if (frames == 0) _sinceFrameStart.Restart();
            // Read from the frame's input, which keeps a press and release quicker than a frame.
            toggleFullscreen = loop.Scene.Input.IsKeyPressed(Key.F11);
            // A script plays in place of the window's devices, its resizes too: the window follows them.
            if (loop.Input != Input) FollowScreenSize();
            memory?.Tick(_renderer);
            frames++;
        }
        if (screenshotPath != null) PresentLast(loop.Scene, screenshotPath);
    }

    /// <summary>Draws the final state outside a frame, inside the scene's scope as a frame would.</summary>
    private void PresentLast(Scene scene, string screenshotPath)
    {
        var scope = scene.FrameScope;
        scope?.Enter();
        try
        {
            _renderer.Present(scene, screenshotPath);
        }
        finally
        {
            scope?.Exit();
        }
    }

    /// <summary>Lets every overlay painter make what the first frames draw, before the first frame's clock runs.</summary>
    private void Prepare(Scene scene)
    {
        foreach (var painter in _overlayPainters)
        {
            try
            {
                painter.Prepare(scene);
            }
            catch (Exception e)
            {
                _services.Log.Exception(e, painter.GetType().Name);
            }
        }
    }

    /// <summary>Follows the application's frame rate and vsync settings when they change.</summary>
    private void ApplyTiming(bool force)
    {
        var application = _services.Application;
        if (force || application.TargetFrameRate != _appliedFrameRate)
        {
            _appliedFrameRate = application.TargetFrameRate;
            SetTargetFPS(Math.Max(0, _appliedFrameRate));
        }
        bool vsync = application.VSyncCount > 0;
        if (force || vsync != _appliedVSync)
        {
            _appliedVSync = vsync;
            if (vsync) SetWindowState(ConfigFlags.VSyncHint);
            else ClearWindowState(ConfigFlags.VSyncHint);
        }
    }
}
