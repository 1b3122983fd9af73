using Engine.App;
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
        int frames = 0;
        while (!WindowShouldClose() && !application.QuitRequested && (maxFrames is not { } max || frames < max))
        {
            if (IsKeyPressed(KeyboardKey.F11)) ToggleBorderlessWindowed();
            ApplyWindowChange();
            ApplyTiming(force: false);
            UpdateScreenSize();
            loop.Step(GetFrameTime());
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

    /// <summary>Carries out the window change the game asked for, if any.</summary>
    private void ApplyWindowChange()
    {
        var application = _services.Application;
        if (application.PendingWindowChange is not { } change) return;
        application.ClearWindowChange();
        bool fullscreen = IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (change.Width > 0 && change.Height > 0)
        {
            if (fullscreen) ToggleBorderlessWindowed();
            SetWindowSize(change.Width, change.Height);
        }
        else if (change.Fullscreen is { } wanted && wanted != fullscreen) ToggleBorderlessWindowed();
    }

    private void UpdateScreenSize()
    {
        _services.Application.IsFullscreen = IsWindowState(ConfigFlags.BorderlessWindowMode);
        int width = GetScreenWidth(), height = GetScreenHeight();
        // A minimised window reports zero; keep the last real size.
        if (width <= 0 || height <= 0) return;
        _services.Application.ScreenWidth = width;
        _services.Application.ScreenHeight = height;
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
