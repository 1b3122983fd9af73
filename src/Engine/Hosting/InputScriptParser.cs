/*
 * Cuts the script into lines and words, checks each line against the state left by those before
 * it, and collects events in the order read. The current frame, the devices used in it and
 * whatever is held down carry over from line to line. ParseLine brings the frame up to date before
 * a device's method runs, because Claim and Add rely on it. The first bad line throws and ends the
 * parse. Parse does not reset this state, so use a new instance for each text.
 */
using System.Globalization;
using System.Numerics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>Reads the text form of an input script (see <see cref="InputScript"/>) and checks that it can
/// be played: events in frame order, downs and ups paired, taps only while up, one event per device per frame.</summary>
internal sealed class InputScriptParser(string source)
{
    private static readonly Dictionary<string, Key> KeysByName =
        Enum.GetValues<Key>().Where(k => k != Key.None).ToDictionary(k => k.ToString(), StringComparer.OrdinalIgnoreCase);

    private readonly List<InputEvent> _events = [];
    /// <summary>
    /// Keys with a down and no up yet; unlike the per-frame claims, this lasts across frames.
    /// </summary>
    private readonly HashSet<Key> _keysDown = [];
    private readonly HashSet<int> _fingersDown = [];
    private readonly HashSet<string> _usedThisFrame = new(StringComparer.Ordinal);
    private bool _pointerDown;
    private int _frame;
    /// <summary>
    /// Set before a line is parsed, so that errors and events carry the right number, counted from
    /// 1.
    /// </summary>
    private int _line;

    public List<InputEvent> Parse(string text)
    {
        // Text with Windows line ends leaves a '\r' on each line; the split on white space below
        // removes it.
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            _line = i + 1;
            string content = lines[i];
            // A '#' cuts the line even in the middle of a word. Blank and comment lines give no
            // words and are skipped, but still count in the line numbers.
            int comment = content.IndexOf('#');
            if (comment >= 0) content = content[..comment];
            var words = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0) ParseLine(words);
        }
        return _events;
    }

    private void ParseLine(string[] words)
    {
        // NumberStyles.None refuses a sign, so "-1" fails here and needs no range test.
        if (!int.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame))
            throw Error($"expected a frame number (0 or more) at the start, found {EchoedText.Quote(words[0])}");
        if (frame < _frame) throw Error($"frame {frame} comes after frame {_frame}; list events in frame order");
        // Must come before _frame is updated. With lines at frames 5, 5 and 6, the first two share
        // their claims and the third starts afresh.
        if (frame > _frame) _usedThisFrame.Clear();
        _frame = frame;
        if (words.Length < 2) throw Error("expected pointer, key or touch after the frame number");

        switch (words[1])
        {
            case "pointer": ParsePointer(words); break;
            case "key": ParseKey(words); break;
            case "touch": ParseTouch(words); break;
            default: throw Error($"unknown device {EchoedText.Quote(words[1])}; expected pointer, key or touch");
        }
    }

    private void ParsePointer(string[] words)
    {
        string action = Word(words, 2, "down, move, up or tap");
        Claim("pointer", "the pointer");
        switch (action)
        {
            case "down":
                if (_pointerDown) throw Error("the pointer is already down");
                _pointerDown = true;
                Add(InputEventKind.PointerDown, RequiredPosition(words, 3));
                break;
            case "move":
                Add(InputEventKind.PointerMove, RequiredPosition(words, 3));
                break;
            case "up":
                if (!_pointerDown) throw Error("the pointer is not down");
                _pointerDown = false;
                // Without a position the event carries null, and playback releases the pointer
                // where it is.
                Add(InputEventKind.PointerUp, OptionalPosition(words, 3));
                break;
            case "tap":
                if (_pointerDown) throw Error("the pointer is down; a tap starts with it up");
                Add(InputEventKind.PointerTap, RequiredPosition(words, 3));
                break;
            default: throw Error($"unknown pointer action {EchoedText.Quote(action)}; expected down, move, up or tap");
        }
    }

    private void ParseKey(string[] words)
    {
        string name = Word(words, 2, "a key name");
        if (!KeysByName.TryGetValue(name, out var key)) throw Error($"unknown key {EchoedText.Quote(name)} (names such as W, Space, Left, Escape, Digit1, F11)");
        string action = Word(words, 3, "down, up or tap");
        EndOfLine(words, 4);
        // Uses the parsed key, so "w" and "W" count as the same device.
        Claim("key " + key, $"key {key}");
        switch (action)
        {
            case "down":
                // Add returns false for a key already in the set, so one call both tests and
                // records.
                if (!_keysDown.Add(key)) throw Error($"key {key} is already down");
                Add(InputEventKind.KeyDown, null, key: key);
                break;
            case "up":
                if (!_keysDown.Remove(key)) throw Error($"key {key} is not down");
                Add(InputEventKind.KeyUp, null, key: key);
                break;
            case "tap":
                // A tap leaves the set unchanged, since the key ends up released.
                if (_keysDown.Contains(key)) throw Error($"key {key} is down; a tap starts with it up");
                Add(InputEventKind.KeyTap, null, key: key);
                break;
            default: throw Error($"unknown key action {EchoedText.Quote(action)}; expected down, up or tap");
        }
    }

    private void ParseTouch(string[] words)
    {
        string id = Word(words, 2, "a finger number");
        if (!int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int finger))
            throw Error($"expected a finger number (0 or more), found {EchoedText.Quote(id)}");
        string action = Word(words, 3, "down, move or up");
        Claim("touch " + finger, $"finger {finger}");
        bool isDown = _fingersDown.Contains(finger);
        switch (action)
        {
            case "down":
                if (isDown) throw Error($"finger {finger} is already down");
                _fingersDown.Add(finger);
                Add(InputEventKind.TouchDown, RequiredPosition(words, 4), finger: finger);
                break;
            case "move":
                // Playback looks the finger up and takes for granted that it is there, so a move
                // or up without a down must be stopped here.
                if (!isDown) throw Error($"finger {finger} is not down");
                Add(InputEventKind.TouchMove, RequiredPosition(words, 4), finger: finger);
                break;
            case "up":
                if (!isDown) throw Error($"finger {finger} is not down");
                // Frees the number for a new touch, though only from a later frame, as this
                // frame's claim is spent.
                _fingersDown.Remove(finger);
                Add(InputEventKind.TouchUp, OptionalPosition(words, 4), finger: finger);
                break;
            default: throw Error($"unknown touch action {EchoedText.Quote(action)}; expected down, move or up");
        }
    }

    private void Add(InputEventKind kind, Vector2? position, Key key = Key.None, int finger = 0) =>
        _events.Add(new InputEvent(_frame, _line, kind, position, key, finger));

    /// <summary>Two events of one device in one frame would hide each other (a move after a down, say), so
    /// each device gets at most one per frame; a press and a release within one frame is written as a tap.</summary>
    private void Claim(string device, string what)
    {
        // The device string names the single key, finger or button: W and S may both change in
        // frame 10, but "key W down" and "key W up" may not.
        if (!_usedThisFrame.Add(device)) throw Error($"a second event for {what} in frame {_frame}; give each its own frame");
    }

    private Vector2 RequiredPosition(string[] words, int at)
    {
        // For "0 pointer down 270", at is 3 and only 4 of the 5 words are there, so the error says
        // what is missing after "pointer down".
        if (words.Length < at + 2) throw Error($"expected X and Y after {EchoedText.Quote(string.Join(' ', words[1..at]))}");
        return Position(words, at);
    }

    private Vector2? OptionalPosition(string[] words, int at)
    {
        // For "20 pointer up", at is 3 and equals the word count, giving null. A lone X, or
        // anything after Y, is an error.
        if (words.Length == at) return null;
        if (words.Length != at + 2) throw Error("expected nothing, or X and Y");
        return Position(words, at);
    }

    private Vector2 Position(string[] words, int at)
    {
        // Callers have made sure that both words exist; this refuses any beyond them.
        EndOfLine(words, at + 2);
        return new Vector2(Number(words[at]), Number(words[at + 1]));
    }

    private float Number(string word)
    {
        // The invariant culture keeps '.' as the decimal point on every machine. TryParse accepts
        // "NaN" and can return infinity, hence the finite test.
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
            throw Error($"{EchoedText.Quote(word)} is not a number");
        return value;
    }

    /// <summary>
    /// The error repeats the words between the frame number and the gap: "5 key W" is reported as
    /// lacking an action after "key W".
    /// </summary>
    private string Word(string[] words, int at, string expected) =>
        at < words.Length ? words[at] : throw Error($"expected {expected} after {EchoedText.Quote(string.Join(' ', words[1..at]))}");

    private void EndOfLine(string[] words, int length)
    {
        // The length counts the frame number and device too. Only surplus words fail; missing ones
        // are for Word and the position methods to catch.
        if (words.Length > length) throw Error($"unexpected {EchoedText.Quote(words[length])} at the end of the line");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw Error(...)" inside
    /// expressions and switch cases.
    /// </summary>
    private InputScriptException Error(string problem) => new(source, _line, problem);
}
