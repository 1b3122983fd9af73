/*
 * Reads the words of wheel, window, clock, time and host lines. Wheel and window lines become
 * events in the script's list, while clock and time lines fill the recorded clock and a host line
 * sets a flag. Most of these lines claim their device for the frame; the starting clock and the
 * host line are held to one by state of their own.
 */
using System.Globalization;
using System.Numerics;

namespace Engine.Hosting;

/// <summary>The lines about the window and the clocks, and the wheel.</summary>
internal sealed partial class InputScriptParser
{
    /// <summary>
    /// Starts true like the snapshot's HasFocus, so the first focus line has to be "out".
    /// </summary>
    private bool _focused = true;
    /// <summary>
    /// Needed beside RecordedInWindow, which is false both for "headless" and when no host line
    /// came.
    /// </summary>
    private bool _hostGiven;

    /// <summary>Whether a <c>host window</c> line says the script was recorded in a window.</summary>
    public bool RecordedInWindow { get; private set; }

    private void ParseWheel(string[] words)
    {
        string amount = Word(words, 2, "how far it turns");
        EndOfLine(words, 3);
        Claim("wheel", "the wheel");
        // The amount travels in X, the part playback reads; Y is unused.
        Add(InputEventKind.Wheel, new Vector2(Number(amount), 0f));
    }

    private void ParseWindow(string[] words)
    {
        string what = Word(words, 2, "size or focus");
        switch (what)
        {
            case "size":
                Claim("window size", "the window's size");
                if (words.Length < 5) throw Error("expected the width and height after \"size\"");
                EndOfLine(words, 5);
                Add(InputEventKind.WindowSize, new Vector2(Side(words[3]), Side(words[4])));
                break;
            case "focus":
                string state = Word(words, 3, "out or in");
                EndOfLine(words, 4);
                Claim("window focus", "the window's focus");
                if (state is not ("out" or "in")) throw Error($"unknown focus {EchoedText.Quote(state)}; expected out or in");
                // While in focus, "in" compares true with true and is refused; "out" compares
                // false with true and passes.
                if ((state == "in") == _focused) throw Error($"the window is already {(_focused ? "in focus" : "out of focus")}");
                _focused = state == "in";
                Add(_focused ? InputEventKind.FocusIn : InputEventKind.FocusOut, null);
                break;
            default: throw Error($"unknown window event {EchoedText.Quote(what)}; expected size or focus");
        }
    }

    private int Side(string word)
    {
        // NumberStyles.None takes digits only, so "-5" and "800.0" fail to parse, while "0" parses
        // and is stopped by the second test.
        if (!int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int side) || side <= 0)
            throw Error($"{EchoedText.Quote(word)} is not a size in whole pixels (1 or more)");
        return side;
    }

    /// <summary><c>clock MOMENT [ZONE]</c>: in frame 0, with the zone, where the clocks start; later, where the wall
    /// clock was put right.</summary>
    private void ParseClock(string[] words)
    {
        string text = Word(words, 2, "a moment such as 2026-01-01T12:00:00.0000000Z");
        // The "O" format wants all seven decimals of the second. A moment with an offset is
        // converted to UTC, and one without is taken as UTC.
        if (!DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var moment))
            throw Error($"{EchoedText.Quote(text)} is not a moment such as 2026-01-01T12:00:00.0000000Z");
        // Only the first clock line of frame 0 sets the start and may name a zone as its fourth
        // word. A further one in frame 0 falls through and is stored as a wall clock set.
        if (_frame == 0 && Clock.Start == null)
        {
            EndOfLine(words, 4);
            Clock.Start = moment;
            if (words.Length == 4) Clock.TimeZoneId = words[3];
            return;
        }
        EndOfLine(words, 3);
        Claim("clock", "the clock");
        Clock.AddWallClockSet(_frame, moment);
    }

    /// <summary><c>time SECONDS</c>: how long the frame took.</summary>
    private void ParseTime(string[] words)
    {
        string text = Word(words, 2, "the frame's length in seconds");
        EndOfLine(words, 3);
        Claim("time", "the frame's length");
        float seconds = Number(text);
        // Zero is allowed. Number has already refused NaN and infinity, so only the sign is left
        // to test.
        if (seconds < 0f) throw Error($"a frame cannot take {EchoedText.Quote(text)} seconds");
        Clock.AddFrameTime(_frame, seconds);
    }

    /// <summary><c>host window</c> or <c>host headless</c>, once, in frame 0: where the recording was made.</summary>
    private void ParseHost(string[] words)
    {
        string host = Word(words, 2, "window or headless");
        EndOfLine(words, 3);
        if (_frame != 0 || _hostGiven) throw Error("the host is said once, in frame 0");
        if (host is not ("window" or "headless")) throw Error($"unknown host {EchoedText.Quote(host)}; expected window or headless");
        _hostGiven = true;
        RecordedInWindow = host == "window";
    }
}
