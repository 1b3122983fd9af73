using System.Numerics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// Plays recorded input into the snapshot, frame by frame. The text form has one event per line,
/// <c>FRAME DEVICE ...</c>; frames count from 0 (the first frame a host runs); positions are screen
/// pixels with the origin at the bottom-left; <c>#</c> starts a comment.
/// <code>
/// 0   pointer down 270 480    # primary button pressed at (270, 480)
/// 10  pointer move 300 400    # moves (held or not)
/// 20  pointer up              # released where it is (or: pointer up X Y)
/// 30  pointer tap 270 480     # down and up within the frame, as a quick tap
/// 5   key W down              # key names as in Engine.Input.Key, any case
/// 50  key W up
/// 55  key Escape tap          # down and up within the frame
/// 60  touch 0 down 100 200    # finger 0 touches; it stays on the screen until its up
/// 61  touch 0 move 120 200
/// 90  touch 0 up
/// 95  wheel -1.5              # the mouse wheel turns; positive scrolls content up
/// 100 gamepad stick left 0.5 -1   # the left stick's axes, each in [-1, 1], +Y up; it stays there
/// 101 gamepad South down      # button names as in Engine.Input.GamepadButton, any case; also up and tap
/// 120 window size 800 600     # the window's drawing area, in pixels
/// 130 window focus out        # the window loses the focus (and: window focus in)
/// 0   clock 2026-01-01T12:00:00.0000000Z Europe/Berlin   # where the clocks start (UTC), and the zone
/// 0   time 0.0168             # how long the frame took; without, the host's step
/// 0   host window             # recorded in a window (or headless)
/// 900 clock 2026-01-01T13:00:15.0000000Z                 # the wall clock put right (the machine slept)
/// </code>
/// Lines are in frame order; each down has its up before the next down or tap; each device (the pointer,
/// the wheel, one key, one finger, the stick, one button, the window's size, its focus) has at most one
/// event per frame.
/// </summary>
public sealed class InputScript : IInputSource
{
    private readonly InputEvent[] _events;
    private readonly List<Finger> _fingers = [];
    private int _next;

    private sealed class Finger(int id, Vector2 position)
    {
        public readonly int Id = id;
        public Vector2 Position = position;
        public Vector2 Delta;
        public TouchPhase Phase = TouchPhase.Began;
    }

    private InputScript(InputEvent[] events, RecordedClock clock, bool recordedInWindow)
    {
        _events = events;
        Clock = clock;
        RecordedInWindow = recordedInWindow;
    }

    /// <summary>The parsed events in frame order.</summary>
    public IReadOnlyList<InputEvent> Events => _events;

    /// <summary>The window's size in the first frame, when the script gives one there (a recording does): the
    /// size to build the scene at, as the recorded run did.</summary>
    public (int Width, int Height)? StartScreenSize =>
        _events.FirstOrDefault(static e => e.Frame == 0 && e.Kind == InputEventKind.WindowSize) is { Kind: InputEventKind.WindowSize, Position: { } size }
            ? ((int)size.X, (int)size.Y)
            : null;

    /// <summary>What the script says of the clocks (empty for a script without clock and time lines).</summary>
    public RecordedClock Clock { get; }

    /// <summary>Whether the script is a recording made in a window (<c>0 host window</c>): played back headless,
    /// the run acts as the window did, where nothing that waits for the player goes away by itself.</summary>
    public bool RecordedInWindow { get; }

    /// <param name="text">The script, one event a line (see the type).</param>
    /// <param name="source">Names the script in error messages (its file name, say).</param>
    /// <exception cref="InputScriptException">The text is not a playable script; the message names the line.</exception>
    public static InputScript Parse(string text, string source = "input script")
    {
        var parser = new InputScriptParser(source);
        var events = parser.Parse(text);
        return new([.. events], parser.Clock, parser.RecordedInWindow);
    }

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InputScriptException">The file is not a playable script.</exception>
    public static InputScript Load(string path) => Parse(File.ReadAllText(path), path);

    /// <summary>Applies every event due by <paramref name="frame"/> and reports the fingers on the screen.</summary>
    public void Poll(InputSnapshot snapshot, int frame)
    {
        _fingers.RemoveAll(static f => f.Phase == TouchPhase.Ended);
        foreach (var finger in _fingers)
        {
            finger.Phase = TouchPhase.Stationary;
            finger.Delta = Vector2.Zero;
        }
        while (_next < _events.Length && _events[_next].Frame <= frame) Apply(_events[_next++], snapshot);
        foreach (var finger in _fingers) snapshot.AddTouch(new Touch(finger.Id, finger.Position, finger.Phase, finger.Delta));
    }

    private void Apply(in InputEvent e, InputSnapshot snapshot)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown: snapshot.SetPointer(e.Position!.Value, true); break;
            case InputEventKind.PointerMove: snapshot.SetPointer(e.Position!.Value, snapshot.PrimaryButtonHeld); break;
            case InputEventKind.PointerUp: snapshot.SetPointer(e.Position ?? snapshot.PointerPosition, false); break;
            case InputEventKind.PointerTap:
                snapshot.SetPointer(e.Position!.Value, true);
                snapshot.SetPointer(e.Position.Value, false);
                break;
            case InputEventKind.KeyDown: snapshot.SetKey(e.Key, true); break;
            case InputEventKind.KeyUp: snapshot.SetKey(e.Key, false); break;
            case InputEventKind.KeyTap:
                snapshot.SetKey(e.Key, true);
                snapshot.SetKey(e.Key, false);
                break;
            case InputEventKind.TouchDown: _fingers.Add(new Finger(e.Finger, e.Position!.Value)); break;
            case InputEventKind.TouchMove: MoveFinger(e.Finger, e.Position!.Value, TouchPhase.Moved); break;
            case InputEventKind.TouchUp: MoveFinger(e.Finger, e.Position, TouchPhase.Ended); break;
            case InputEventKind.Wheel: snapshot.AddScroll(e.Position!.Value.X); break;
            case InputEventKind.StickMove: snapshot.SetLeftStick(e.Position!.Value); break;
            case InputEventKind.ButtonDown: snapshot.SetButton(e.Button, true); break;
            case InputEventKind.ButtonUp: snapshot.SetButton(e.Button, false); break;
            case InputEventKind.ButtonTap:
                snapshot.SetButton(e.Button, true);
                snapshot.SetButton(e.Button, false);
                break;
            case InputEventKind.WindowSize: snapshot.SetScreenSize((int)e.Position!.Value.X, (int)e.Position.Value.Y); break;
            case InputEventKind.FocusOut: snapshot.SetFocus(false); break;
            case InputEventKind.FocusIn: snapshot.SetFocus(true); break;
        }
    }

    private void MoveFinger(int id, Vector2? position, TouchPhase phase)
    {
        var finger = _fingers.Find(f => f.Id == id)!;
        if (position is { } to)
        {
            finger.Delta = to - finger.Position;
            finger.Position = to;
        }
        finger.Phase = phase;
    }
}
