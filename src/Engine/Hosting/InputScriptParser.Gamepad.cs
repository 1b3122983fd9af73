/*
 * Turns the split words of a gamepad line into stick and button events. Button names are matched
 * in any case, and each action is checked against the buttons still held, so downs and ups stay
 * paired across frames. Word and EndOfLine check the line's shape, Claim limits a device to one
 * event per frame, and Error adds the line number.
 */
using Engine.Input;

namespace Engine.Hosting;

internal sealed partial class InputScriptParser
{
    /// <summary>
    /// None is left out, so "none" is an unknown button rather than an event for no button.
    /// </summary>
    private static readonly Dictionary<string, GamepadButton> ButtonsByName =
        Enum.GetValues<GamepadButton>().Where(b => b != GamepadButton.None).ToDictionary(b => b.ToString(), StringComparer.OrdinalIgnoreCase);

    private readonly HashSet<GamepadButton> _buttonsDown = [];

    private void ParseGamepad(string[] words)
    {
        string what = Word(words, 2, "stick or a button name");
        if (what == "stick")
        {
            string side = Word(words, 3, "left");
            if (side != "left") throw Error($"unknown stick {EchoedText.Quote(side)}; expected left");
            Claim("stick", "the left stick");
            var axes = RequiredPosition(words, 4);
            // The bounds themselves pass: "0.5 -1" is accepted, 1.01 is refused here rather than
            // clamped silently by the snapshot.
            if (Math.Abs(axes.X) > 1f || Math.Abs(axes.Y) > 1f) throw Error("each axis of the stick goes from -1 to 1");
            Add(InputEventKind.StickMove, axes);
            return;
        }
        if (!ButtonsByName.TryGetValue(what, out var button))
            throw Error($"unknown gamepad button {EchoedText.Quote(what)} (names such as South, East, Start, DpadUp, LeftShoulder), or stick");
        string action = Word(words, 3, "down, up or tap");
        EndOfLine(words, 4);
        // Built from the parsed value, so "south" and "SOUTH" share one claim.
        Claim("button " + button, $"button {button}");
        switch (action)
        {
            case "down":
                if (!_buttonsDown.Add(button)) throw Error($"button {button} is already down");
                Add(InputEventKind.ButtonDown, null, button: button);
                break;
            case "up":
                if (!_buttonsDown.Remove(button)) throw Error($"button {button} is not down");
                Add(InputEventKind.ButtonUp, null, button: button);
                break;
            case "tap":
                if (_buttonsDown.Contains(button)) throw Error($"button {button} is down; a tap starts with it up");
                Add(InputEventKind.ButtonTap, null, button: button);
                break;
            default: throw Error($"unknown button action {EchoedText.Quote(action)}; expected down, up or tap");
        }
    }
}
