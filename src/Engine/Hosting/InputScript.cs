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
/// </code>
/// Lines are in frame order; each down has its up before the next down or tap; each device (the pointer,
/// one key, one finger) has at most one event per frame.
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

    private InputScript(InputEvent[] events) => _events = events;

    /// <summary>The parsed events in frame order.</summary>
    public IReadOnlyList<InputEvent> Events => _events;

    /// <param name="text">The script, one event a line (see the type).</param>
    /// <param name="source">Names the script in error messages (its file name, say).</param>
    /// <exception cref="InputScriptException">The text is not a playable script; the message names the line.</exception>
    public static InputScript Parse(string text, string source = "input script") =>
        new([.. new InputScriptParser(source).Parse(text)]);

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
