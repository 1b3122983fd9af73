using Engine.App;
using Engine.Input;
using Engine.Raylib.Audio;
using Engine.Scenes;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The desktop window: opens it, feeds its devices into the input snapshot, draws the attached scene
/// every frame, plays the services' sound on the sound device (silent, after one warning, when none
/// opens) and closes cleanly, freeing every GPU resource once before the window goes. One window per
/// process. Escape does not close it (the game uses Escape); F11 toggles fullscreen. It opens sized and
/// placed for the monitor (see <see cref="WindowOptions"/>) and carries out the window changes the game asks
/// for (<see cref="App.Application.RequestWindowSize"/>) at the start of each frame.
/// </summary>
public sealed partial class WindowHost : IDisposable
{
    private static int _openWindows;

    private readonly EngineServices _services;
    private readonly WindowInput _input;
    private readonly List<IWorldPainter> _worldPainters = [];
    private readonly List<IOverlayPainter> _overlayPainters = [];
    private readonly LitShader _shader;
    private readonly SceneRenderer _renderer;
    private readonly WindowAudio _audio;
    private Scene? _scene;
    private bool _disposed;

    /// <summary>Opens the window.</summary>
    /// <exception cref="NoDisplayException">No display is reachable (check <see cref="IsDisplayAvailable"/> first),
    /// or the display refuses the connection.</exception>
    /// <exception cref="InvalidOperationException">A window is already open, or the window or its shader could not
    /// be made.</exception>
    public WindowHost(WindowOptions options, EngineServices services)
    {
        const string advice = "run under xvfb-run, or run headless";
        if (!IsDisplayAvailable())
            throw new NoDisplayException($"No display to open a window on: set DISPLAY (or WAYLAND_DISPLAY), {advice}.");
        if (!DisplayProbe.TryConnect(out var display))
            throw new NoDisplayException($"The display refused the connection (is XAUTHORITY right?); {advice}.");
        _services = services;
        Options = options;
        var application = services.Application;
        ScreenRect? workArea = null;
        // Held until the window has its own connection, so the server does not reset in between.
        using (display)
        {
            if (Interlocked.Exchange(ref _openWindows, 1) == 1)
                throw new InvalidOperationException("A window is already open in this process.");
            SetTraceLogLevel(TraceLogLevel.Warning);
            // Hidden until sized and placed, so it does not show first at one size and place, then at another.
            SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | (application.VSyncCount > 0 ? ConfigFlags.VSyncHint : 0));
            InitWindow(Math.Max(1, options.Width ?? 540), Math.Max(1, options.Height ?? 960), options.Title);
            if (IsWindowReady()) workArea = display?.WorkArea();
        }
        if (!IsWindowReady())
        {
            _openWindows = 0;
            throw new InvalidOperationException("The window could not be opened (no OpenGL 3.3?).");
        }
        SetExitKey(KeyboardKey.Null);
        Open(options, workArea);
        _input = new WindowInput(services.Log);
        ApplyTiming(force: true);
        application.IsHeadless = false;
        application.ScreenWidth = GetScreenWidth();
        application.ScreenHeight = GetScreenHeight();

        try
        {
            _shader = new LitShader();
            Fonts = new FontLibrary(options.FontPath, services.Log);
        }
        catch
        {
            _shader?.Dispose();
            _input.Dispose();
            CloseWindow();
            _openWindows = 0;
            throw;
        }
        _renderer = new SceneRenderer(_shader, Fonts, _worldPainters, _overlayPainters, options.Supersample, services.Log);
        _audio = new WindowAudio(services.Audio, services.Log, options.AudioCapturePath);
    }

    /// <summary>True when a display answers here; opening a window without one would end the process. Whether the
    /// display lets this client in is known when the window opens (<see cref="NoDisplayException"/>).</summary>
    public static bool IsDisplayAvailable() => DisplayProbe.IsAvailable();

    /// <summary>The options the window was opened with.</summary>
    public WindowOptions Options { get; }

    /// <summary>Keyboard, mouse, wheel and gamepad; the loop polls it at the start of each frame.</summary>
    public IInputSource Input => _input;

    /// <summary>Text measuring and drawing with the window's fonts.</summary>
    public FontLibrary Fonts { get; }

    /// <summary>True when the sound device opened; otherwise the game runs silent (a capture still records).</summary>
    public bool HasSoundDevice => _audio.HasDevice;

    /// <summary>Draws <paramref name="scene"/> from now on, in its Render phase (replacing a scene attached before).</summary>
    public void Attach(Scene scene)
    {
        if (_scene == scene) return;
        _scene?.RemoveSystem(_renderer);
        _scene = scene;
        scene.AddSystem(_renderer);
    }

    /// <summary>Adds a painter called in each camera's 3D pass, in the order added. A painter that is
    /// <see cref="IDisposable"/> is disposed with the window, before it closes.</summary>
    public void AddPainter(IWorldPainter painter)
    {
        if (!_worldPainters.Contains(painter)) _worldPainters.Add(painter);
    }

    /// <summary>Adds a painter called after all 3D passes, in the order added; disposed like world painters.</summary>
    public void AddPainter(IOverlayPainter painter)
    {
        if (!_overlayPainters.Contains(painter)) _overlayPainters.Add(painter);
    }

    /// <summary>Stops calling <paramref name="painter"/>; it is not disposed. An unknown painter is ignored.</summary>
    public void RemovePainter(IWorldPainter painter) => _worldPainters.Remove(painter);

    /// <summary>Stops calling <paramref name="painter"/>; it is not disposed. An unknown painter is ignored.</summary>
    public void RemovePainter(IOverlayPainter painter) => _overlayPainters.Remove(painter);

    /// <summary>Closes the sound device (the mixer goes on silently), frees every GPU resource (painters
    /// first), then closes the window. Safe to call twice.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _scene?.RemoveSystem(_renderer);
        _scene = null;
        _audio.Dispose();
        foreach (var painter in _worldPainters.Cast<object>().Concat(_overlayPainters).Distinct())
        {
            if (painter is not IDisposable disposable) continue;
            try
            {
                disposable.Dispose();
            }
            catch (Exception e)
            {
                _services.Log.Exception(e, painter.GetType().Name);
            }
        }
        _renderer.Dispose();
        _shader.Dispose();
        Fonts.Dispose();
        _input.Dispose();
        CloseWindow();
        _openWindows = 0;
    }
}
