using System.Globalization;
using System.Numerics;
using Engine.App;
using Engine.Input;
using Engine.Scenes;

namespace Engine.Hosting;

/// <summary>
/// Writes every frame's input, as the loop saw it once all of it was in, as an input script (see
/// <see cref="InputScript"/>): played back headless with the same seed from the same data folder, the run is
/// the same. The first frame writes the window's size; later lines write changes only. The clocks are input
/// too: where they started, each frame's length when it is not the headless step (a window's frames), and
/// where the wall clock was put right; and so is the host, window or headless. Lines go out frame by frame, so a run that ends badly still leaves its
/// input behind. Disposing it closes the writer.
/// </summary>
public sealed class InputRecorder(TextWriter writer) : IDisposable
{
    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>().Where(b => b != GamepadButton.None).ToArray();

    private readonly HashSet<Key> _keysDown = [];
    private readonly HashSet<GamepadButton> _buttonsDown = [];
    private readonly Dictionary<int, Vector2> _fingers = [];
    private readonly List<int> _lifted = [];
    private bool _pointerDown;
    private Vector2 _pointer;
    private Vector2 _stick;
    private int _width, _height;
    private bool _focused = true;
    private bool _wrote;
    private int _frame;
    private DateTime? _wallClock;

    /// <summary>A wall clock further than this from where the frame's time took it was put right.</summary>
    private static readonly TimeSpan ClockTolerance = TimeSpan.FromMilliseconds(1);

    /// <summary>Writes comment lines at the top (what was recorded, how to play it back).</summary>
    public void WriteComment(string text)
    {
        foreach (string line in text.Split('\n')) writer.WriteLine($"# {line}");
        writer.Flush();
    }

    /// <summary>Writes, before the first frame, where the run's clocks start (a UTC moment and the time zone)
    /// and whether it runs in a window or headless.</summary>
    public void WriteStart(DateTime utc, TimeZoneInfo zone, bool headless)
    {
        _wallClock = utc;
        writer.WriteLine($"0 clock {utc.ToUniversalTime():O} {zone.Id}");
        writer.WriteLine($"0 host {(headless ? "headless" : "window")}");
        writer.Flush();
    }

    /// <summary>Writes what changed in frame <paramref name="frame"/> (counted from 0), which took
    /// <paramref name="frameTime"/> seconds before the loop's clamp; the loop calls it once the input is in.</summary>
    public void Record(Scene scene, int frame, float frameTime)
    {
        _frame = frame;
        _wrote = false;
        RecordClock(scene.Time.WallClock.UtcNow, frameTime);
        RecordInput(scene.Input, scene.Application);
        if (_wrote) writer.Flush();
    }

    /// <summary>Closes the writer, with every line written so far in it.</summary>
    public void Dispose() => writer.Dispose();

    private void RecordClock(DateTime now, float frameTime)
    {
        if (frameTime != HeadlessHost.DefaultFrameStep) Line($"time {Number(frameTime)}");
        if (_wallClock is { } last && (now - last.AddSeconds(frameTime)).Duration() > ClockTolerance) Line($"clock {now:O}");
        _wallClock = now;
    }

    private void RecordInput(InputSnapshot input, Application application)
    {
        if (application.ScreenWidth != _width || application.ScreenHeight != _height)
        {
            (_width, _height) = (application.ScreenWidth, application.ScreenHeight);
            Line($"window size {_width} {_height}");
        }
        if (application.IsFocused != _focused)
        {
            _focused = application.IsFocused;
            Line(_focused ? "window focus in" : "window focus out");
        }
        RecordPointer(input);
        if (input.ScrollDelta != 0f) Line($"wheel {Number(input.ScrollDelta)}");
        foreach (var key in Keys)
            RecordPress(_keysDown, key, input.IsKeyHeld(key), input.IsKeyPressed(key), $"key {key}");
        RecordTouches(input);
        if (input.LeftStick != _stick)
        {
            _stick = input.LeftStick;
            Line($"gamepad stick left {Point(_stick)}");
        }
        foreach (var button in Buttons)
            RecordPress(_buttonsDown, button, input.IsButtonHeld(button), input.IsButtonPressed(button), $"gamepad {button}");
    }

    private void RecordPointer(InputSnapshot input)
    {
        var at = input.PointerPosition;
        bool held = input.PrimaryButtonHeld;
        if (!_pointerDown && held) Line($"pointer down {Point(at)}");
        else if (_pointerDown && !held) Line($"pointer up {Point(at)}");
        else if (!held && input.PrimaryButtonPressed) Line($"pointer tap {Point(at)}");
        else if (at != _pointer) Line($"pointer move {Point(at)}");
        _pointerDown = held;
        _pointer = at;
    }

    /// <summary>A key or button: down, up, or a tap when it went down and up within the frame.</summary>
    private void RecordPress<T>(HashSet<T> down, T which, bool held, bool pressed, string device)
    {
        bool wasDown = down.Contains(which);
        if (held == wasDown)
        {
            if (!held && pressed) Line($"{device} tap");
            return;
        }
        if (held) down.Add(which);
        else down.Remove(which);
        Line($"{device} {(held ? "down" : "up")}");
    }

    private void RecordTouches(InputSnapshot input)
    {
        foreach (var touch in input.Touches)
        {
            int id = touch.FingerId;
            bool known = _fingers.TryGetValue(id, out var last);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                if (!known) continue;
                _fingers.Remove(id);
                Line($"touch {id} up {Point(touch.Position)}");
            }
            else if (!known)
            {
                _fingers[id] = touch.Position;
                Line($"touch {id} down {Point(touch.Position)}");
            }
            else if (touch.Position != last)
            {
                _fingers[id] = touch.Position;
                Line($"touch {id} move {Point(touch.Position)}");
            }
        }
        // A finger the source stopped reporting has left the screen.
        _lifted.Clear();
        foreach (int id in _fingers.Keys)
            if (!IsReported(input, id)) _lifted.Add(id);
        foreach (int id in _lifted)
        {
            _fingers.Remove(id);
            Line($"touch {id} up");
        }
    }

    private static bool IsReported(InputSnapshot input, int id)
    {
        foreach (var touch in input.Touches)
            if (touch.FingerId == id) return true;
        return false;
    }

    private void Line(string text)
    {
        writer.Write(_frame.ToString(CultureInfo.InvariantCulture));
        writer.Write(' ');
        writer.WriteLine(text);
        _wrote = true;
    }

    private static string Point(Vector2 p) => $"{Number(p.X)} {Number(p.Y)}";

    // The shortest text that reads back as the same float, so a replay sees the very same numbers.
    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);
}
