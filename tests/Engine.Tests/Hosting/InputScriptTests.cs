/*
 * Checks the text format of InputScript from both sides: what valid scripts do to an
 * InputSnapshot, and how invalid ones are refused. The playing tests parse a script and call Frame
 * with rising frame numbers, then read the shared snapshot after each call. The refusal tests
 * expect InputScriptException from Parse or Load, with the source name, the line and a readable
 * quote of the bad text. The remaining tests read what a script offers without being polled: its
 * clock data, its starting screen size and its list of events.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests.Hosting;

public sealed class InputScriptTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so buttons held in one test do
    /// not reach another.
    /// </summary>
    private readonly InputSnapshot _snapshot = new();

    /// <summary>
    /// Plays one frame in the order the snapshot needs: BeginFrame first drops the edges of the
    /// frame before, then Poll applies the events due. Turned round, the edges just polled would be
    /// lost.
    /// </summary>
    private void Frame(InputScript script, int frame)
    {
        _snapshot.BeginFrame();
        script.Poll(_snapshot, frame);
    }

    [Fact]
    public void Pointer_press_hold_and_release_arrive_on_their_frames()
    {
        var script = InputScript.Parse("""
            # a drag
            2 pointer down 100 200
            4 pointer move 150.5 250
            6 pointer up
            """);

        Frame(script, 0);
        Frame(script, 1);
        // The first event is in frame 2, so polling frames 0 and 1 must leave the button up.
        Assert.False(_snapshot.PrimaryButtonHeld);

        Frame(script, 2);
        Assert.True(_snapshot.PrimaryButtonPressed);
        Assert.True(_snapshot.PrimaryButtonHeld);
        Assert.Equal(new Vector2(100, 200), _snapshot.PointerPosition);

        Frame(script, 3);
        // The press is an edge that lasts one frame, while the held state goes on without further
        // events.
        Assert.False(_snapshot.PrimaryButtonPressed);
        Assert.True(_snapshot.PrimaryButtonHeld);

        Frame(script, 4);
        Assert.True(_snapshot.PrimaryButtonHeld);
        Assert.Equal(new Vector2(150.5f, 250), _snapshot.PointerPosition);

        Frame(script, 5);
        Frame(script, 6);
        Assert.True(_snapshot.PrimaryButtonReleased);
        Assert.False(_snapshot.PrimaryButtonHeld);
        // "pointer up" without coordinates releases at the last known place, here the one the move
        // in frame 4 gave.
        Assert.Equal(new Vector2(150.5f, 250), _snapshot.PointerPosition);
    }

    [Fact]
    public void Taps_press_and_release_within_their_frame()
    {
        // The press in frame 3 directly follows a tap, to show that nothing of the tap remains to
        // block or alter it.
        var script = InputScript.Parse("2 pointer tap 30 40\n2 key Escape tap\n3 pointer down 1 1\n");

        Frame(script, 2);
        // The order is pressed, released, held. A tap sets both edges and ends with the button up.
        Assert.Equal((true, true, false), (_snapshot.PrimaryButtonPressed, _snapshot.PrimaryButtonReleased, _snapshot.PrimaryButtonHeld));
        Assert.Equal(new Vector2(30, 40), _snapshot.PointerPosition);
        Assert.Equal((true, true, false), (_snapshot.IsKeyPressed(Key.Escape), _snapshot.IsKeyReleased(Key.Escape), _snapshot.IsKeyHeld(Key.Escape)));

        Frame(script, 3);
        // The tap's release has been cleared and the new press is held, so only the middle value
        // is false.
        Assert.Equal((true, false, true), (_snapshot.PrimaryButtonPressed, _snapshot.PrimaryButtonReleased, _snapshot.PrimaryButtonHeld));
        Assert.False(_snapshot.IsKeyReleased(Key.Escape));
    }

    [Fact]
    public void Keys_stay_held_from_down_to_up_and_names_ignore_case()
    {
        // The press is written "w" and its release "W". Both must name the same key, or the
        // release would be refused as having no press.
        var script = InputScript.Parse("1 key w down\n1 key SPACE down\n3 key W up\n4 key space up\n");

        Frame(script, 0);
        Assert.False(_snapshot.IsKeyHeld(Key.W));
        Frame(script, 1);
        Assert.True(_snapshot.IsKeyPressed(Key.W));
        Assert.True(_snapshot.IsKeyPressed(Key.Space));
        Frame(script, 2);
        Assert.True(_snapshot.IsKeyHeld(Key.W));
        Assert.False(_snapshot.IsKeyPressed(Key.W));
        Frame(script, 3);
        Assert.True(_snapshot.IsKeyReleased(Key.W));
        Assert.False(_snapshot.IsKeyHeld(Key.W));
        // Releasing W in frame 3 leaves Space alone, as held state is kept per key.
        Assert.True(_snapshot.IsKeyHeld(Key.Space));
        Frame(script, 4);
        Assert.False(_snapshot.IsKeyHeld(Key.Space));
    }

    [Fact]
    public void A_finger_is_reported_every_frame_from_down_to_up_with_its_phase()
    {
        // The two fingers overlap, and the one with the higher number goes down first, so order of
        // arrival and order of number can be told apart.
        var script = InputScript.Parse("""
            0 touch 3 down 10 20
            2 touch 3 move 15 25
            2 touch 1 down 500 500
            4 touch 3 up 16 25
            """);
        var seen = new List<(int Frame, int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)>();
        // Frame 5 lies after the last event. It shows that the lifted finger is gone while the
        // other is still reported.
        for (int frame = 0; frame <= 5; frame++)
        {
            Frame(script, frame);
            foreach (var t in _snapshot.Touches) seen.Add((frame, t.FingerId, t.Phase, t.Position, t.DeltaPosition));
        }

        // Deltas are measured from the finger's previous position: in frame 2 finger 3 goes from
        // (10, 20) to (15, 25), which gives (5, 5). Its last report, as Ended, still carries the
        // final move of (1, 0). Finger 3 stays ahead of finger 1 because it went down earlier.
        Assert.Equal(
        [
            (0, 3, TouchPhase.Began, new Vector2(10, 20), Vector2.Zero),
            (1, 3, TouchPhase.Stationary, new Vector2(10, 20), Vector2.Zero),
            (2, 3, TouchPhase.Moved, new Vector2(15, 25), new Vector2(5, 5)),
            (2, 1, TouchPhase.Began, new Vector2(500, 500), Vector2.Zero),
            (3, 3, TouchPhase.Stationary, new Vector2(15, 25), Vector2.Zero),
            (3, 1, TouchPhase.Stationary, new Vector2(500, 500), Vector2.Zero),
            (4, 3, TouchPhase.Ended, new Vector2(16, 25), new Vector2(1, 0)),
            (4, 1, TouchPhase.Stationary, new Vector2(500, 500), Vector2.Zero),
            (5, 1, TouchPhase.Stationary, new Vector2(500, 500), Vector2.Zero),
        ], seen);
    }

    [Fact]
    public void Events_of_skipped_frames_are_applied_at_the_next_poll()
    {
        var script = InputScript.Parse("3 key A down\n5 pointer down 1 1\n");
        // The first poll is for frame 10, so the events of frames 3 and 5 are both overdue and
        // must be applied together.
        Frame(script, 10);
        Assert.True(_snapshot.IsKeyHeld(Key.A));
        Assert.True(_snapshot.PrimaryButtonHeld);
    }

    [Theory]
    [InlineData("x pointer down 1 2", 1, "expected a frame number")]
    [InlineData("-1 pointer down 1 2", 1, "expected a frame number")]
    [InlineData("5", 1, "expected pointer, wheel, key, touch, gamepad, window, clock, time or host")]
    [InlineData("5 mouse down 1 2", 1, "unknown device \"mouse\"")]
    [InlineData("5 pointer", 1, "expected down, move, up or tap")]
    [InlineData("5 pointer press 1 2", 1, "unknown pointer action \"press\"")]
    [InlineData("5 pointer down 1", 1, "expected X and Y")]
    [InlineData("5 pointer down 1 y", 1, "\"y\" is not a number")]
    [InlineData("5 pointer down 1 NaN", 1, "\"NaN\" is not a number")]
    [InlineData("5 pointer down 1 2 3", 1, "unexpected \"3\"")]
    [InlineData("5 pointer down 1 2\n6 pointer up 4", 2, "expected nothing, or X and Y")]
    [InlineData("5 pointer up", 1, "the pointer is not down")]
    [InlineData("5 pointer down 1 2\n\n# wait\n9 pointer down 1 2", 4, "the pointer is already down")]
    [InlineData("5 pointer down 1 2\n5 pointer move 3 4", 2, "a second event for the pointer in frame 5")]
    [InlineData("9 key W down\n5 key W up", 2, "frame 5 comes after frame 9")]
    [InlineData("5 key Jump down", 1, "unknown key \"Jump\"")]
    [InlineData("5 key 7 down", 1, "unknown key \"7\"")]
    [InlineData("5 key None down", 1, "unknown key \"None\"")]
    [InlineData("5 key W", 1, "expected down, up or tap")]
    [InlineData("5 key W press", 1, "unknown key action \"press\"")]
    [InlineData("5 key W down now", 1, "unexpected \"now\"")]
    [InlineData("5 key W up", 1, "key W is not down")]
    [InlineData("5 key W down\n6 key W down", 2, "key W is already down")]
    [InlineData("5 key W down\n5 key W up", 2, "a second event for key W in frame 5")]
    [InlineData("5 pointer down 1 2\n6 pointer tap 1 2", 2, "the pointer is down; a tap starts with it up")]
    [InlineData("5 pointer tap 1", 1, "expected X and Y")]
    [InlineData("5 key W down\n6 key W tap", 2, "key W is down; a tap starts with it up")]
    [InlineData("5 key W tap\n5 key W tap", 2, "a second event for key W in frame 5")]
    [InlineData("5 touch a down 1 2", 1, "expected a finger number")]
    [InlineData("5 touch 0 move 1 2", 1, "finger 0 is not down")]
    [InlineData("5 touch 0 up", 1, "finger 0 is not down")]
    [InlineData("5 touch 0 down 1 2\n6 touch 0 down 1 2", 2, "finger 0 is already down")]
    [InlineData("5 touch 0 down 1 2\n5 touch 0 move 1 2", 2, "a second event for finger 0 in frame 5")]
    [InlineData("5 touch 0 wiggle 1 2", 1, "unknown touch action \"wiggle\"")]
    [InlineData("5 wheel", 1, "expected how far it turns")]
    [InlineData("5 wheel up", 1, "\"up\" is not a number")]
    [InlineData("5 wheel 1\n5 wheel 2", 2, "a second event for the wheel in frame 5")]
    [InlineData("5 gamepad stick right 0 0", 1, "unknown stick \"right\"; expected left")]
    [InlineData("5 gamepad stick left 0.5", 1, "expected X and Y")]
    [InlineData("5 gamepad stick left 1.5 0", 1, "each axis of the stick goes from -1 to 1")]
    [InlineData("5 gamepad Jump down", 1, "unknown gamepad button \"Jump\"")]
    [InlineData("5 gamepad None down", 1, "unknown gamepad button \"None\"")]
    [InlineData("5 gamepad South up", 1, "button South is not down")]
    [InlineData("5 gamepad south down\n6 gamepad South tap", 2, "button South is down; a tap starts with it up")]
    [InlineData("5 gamepad East tap\n5 gamepad East tap", 2, "a second event for button East in frame 5")]
    [InlineData("5 window size 800", 1, "expected the width and height")]
    [InlineData("5 window size 0 600", 1, "\"0\" is not a size in whole pixels")]
    [InlineData("5 window size 800 600.5", 1, "\"600.5\" is not a size in whole pixels")]
    [InlineData("5 window focus in", 1, "the window is already in focus")]
    [InlineData("5 window focus out\n6 window focus out", 2, "the window is already out of focus")]
    [InlineData("5 window close", 1, "unknown window event \"close\"; expected size or focus")]
    [InlineData("0 clock yesterday", 1, "\"yesterday\" is not a moment")]
    [InlineData("0 clock 2026-01-01T12:00:00.0000000Z UTC extra", 1, "unexpected \"extra\"")]
    [InlineData("5 clock 2026-01-01T12:00:00.0000000Z UTC", 1, "unexpected \"UTC\"")]
    [InlineData("5 time -0.1", 1, "a frame cannot take \"-0.1\" seconds")]
    [InlineData("5 time 0.1\n5 time 0.2", 2, "a second event for the frame's length in frame 5")]
    [InlineData("5 host window", 1, "the host is said once, in frame 0")]
    [InlineData("0 host window\n0 host headless", 2, "the host is said once, in frame 0")]
    [InlineData("0 host phone", 1, "unknown host \"phone\"; expected window or headless")]
    public void Unplayable_script_is_refused_with_its_line(string text, int line, string problem)
    {
        // Parse throws, so a bad script is refused before any frame is played. A time zone is read
        // only on a clock line in frame 0, which is why "UTC" is accepted there but unexpected in
        // frame 5.
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse(text, "moves.txt"));
        Assert.Equal(line, e.Line);
        // The name given to Parse comes first, then the line, so the message points at the place
        // in the file.
        Assert.StartsWith($"moves.txt:{line}: ", e.Message);
        Assert.Contains(problem, e.Message);
    }

    [Theory]
    [InlineData("\u0000\u0001 pointer down 1 2", "found \"\\x00\\x01\"")]
    [InlineData("5 pointer \u001b[31mred", "unknown pointer action \"\\x1B[31mred\"")]
    [InlineData("5 mouse\u007f\u009b down", "unknown device \"mouse\\x7F\\x9B\"")]
    [InlineData("5 key \u202eevil\ue000 down", "unknown key \"\\u202Eevil\\uE000\"")]
    [InlineData("5 key a\"b\\ down", "unknown key \"a\\\"b\\\\\"")]
    [InlineData("5 key Клавиша down", "unknown key \"Клавиша\"")]
    [InlineData("5 key 0123456789abcdefghijklmnopqrstuvwxyz down", "unknown key \"0123456789abcdefghijklmnopqrstuv...\" (")]
    public void Refused_text_is_quoted_with_invisible_characters_escaped(string text, string problem)
    {
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse(text, "moves.txt"));
        Assert.Contains(problem, e.Message);
        // Checks the whole message, not just the quote, because a raw escape character could
        // change the display of a terminal that prints it.
        Assert.DoesNotContain(e.Message, char.IsControl);
    }

    [Fact]
    public void A_binary_file_is_refused_without_echoing_its_bytes()
    {
        using var temp = new Support.TempFolder();
        string path = temp.File("game.bin");
        // The bytes 0xFF and 0xFE are not valid UTF-8, so reading the file as text turns each into
        // U+FFFD. The space ends the first word.
        File.WriteAllBytes(path, [0x7F, (byte)'E', (byte)'L', (byte)'F', 0x02, 0x01, 0x00, 0xFF, 0xFE, (byte)' ', 0x1B, (byte)'\n']);

        var e = Assert.Throws<InputScriptException>(() => InputScript.Load(path));

        // Only the first word is quoted, so the 0x1B after the space does not appear in the
        // message.
        Assert.Equal($"{path}:1: expected a frame number (0 or more) at the start, found \"\\x7FELF\\x02\\x01\\x00\\uFFFD\\uFFFD\"", e.Message);
    }

    [Fact]
    public void Clock_lines_give_the_start_the_frame_times_and_the_wall_clock_corrections()
    {
        // A clock line in frame 0 sets the start and may name a zone; one in a later frame
        // corrects the wall clock. The time lines give the length of single frames.
        var script = InputScript.Parse("""
            0 clock 2026-01-01T12:00:00.0000000Z Europe/Berlin
            0 time 0
            3 time 0.0171
            3 clock 2026-01-01T13:00:00.5000000Z
            """);

        var clock = script.Clock;
        Assert.Equal(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc), clock.Start);
        Assert.Equal(DateTimeKind.Utc, clock.Start!.Value.Kind);
        Assert.Equal("Europe/Berlin", clock.TimeZoneId);
        // Frame 0 has a written length of zero, while frames 1 and 2 have no line and give null. A
        // caller must keep these two cases apart.
        Assert.Equal([0f, null, null, 0.0171f], Enumerable.Range(0, 4).Select(clock.FrameTime));
        Assert.Equal(new DateTime(2026, 1, 1, 13, 0, 0, 500, DateTimeKind.Utc), clock.WallClockSet(3));
        // The clock line of frame 0 is reported as Start, so it does not count as a correction as
        // well.
        Assert.Null(clock.WallClockSet(0));
        // Clock and time lines do not appear among the input events.
        Assert.Empty(script.Events);
        Assert.Null(InputScript.Parse("0 key A tap").Clock.Start);
    }

    [Theory]
    [InlineData("0 key A tap\n0 window size 800 600\n1 window size 300 400", true)]
    [InlineData("1 window size 800 600", false)]
    [InlineData("0 pointer tap 5 5", false)]
    public void Only_a_size_in_the_first_frame_is_the_size_to_build_the_scene_at(string text, bool given)
    {
        // The size in frame 0 counts even when another event comes before it, and the later 300 by
        // 400 does not replace it. A size first given in frame 1 yields null.
        Assert.Equal(given ? (800, 600) : null, InputScript.Parse(text).StartScreenSize);
    }

    [Fact]
    public void Devices_may_share_a_frame_and_comments_and_blank_lines_are_ignored()
    {
        // The text mixes both kinds of line ending, a leading tab, a comment after an event and a
        // line of only white space. Touches 0 and 1 may share frame 0 because each finger counts
        // separately for the limit of one event per frame.
        var script = InputScript.Parse("\n# start\n0 pointer down 1 2   # press\n0 key A down\r\n\t0 touch 0 down 3 4\n0 touch 1 down 5 6\n \t \n");
        Assert.Equal(4, script.Events.Count);
        Assert.Equal([3, 4, 5, 6], script.Events.Select(e => e.Line));
    }
}
