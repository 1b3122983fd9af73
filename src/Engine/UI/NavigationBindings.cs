using Engine.Input;

namespace Engine.UI;

/// <summary>
/// The keys and gamepad buttons of each <see cref="NavigationCommand"/>. Starts with the usual ones: arrows
/// and the D-pad move, Tab steps through, Enter, Space and the pad's South button (A) submit, Escape and
/// East (B) cancel. A game replaces a command's keys to follow its own key bindings.
/// </summary>
public sealed class NavigationBindings
{
    private static readonly int CommandCount = Enum.GetValues<NavigationCommand>().Length;

    private readonly Key[][] _keys = new Key[CommandCount][];
    private readonly GamepadButton[][] _buttons = new GamepadButton[CommandCount][];

    /// <summary>The usual keys and buttons (see the type).</summary>
    public NavigationBindings()
    {
        SetKeys(NavigationCommand.Up, Key.Up);
        SetKeys(NavigationCommand.Down, Key.Down);
        SetKeys(NavigationCommand.Left, Key.Left);
        SetKeys(NavigationCommand.Right, Key.Right);
        SetKeys(NavigationCommand.Next, Key.Tab);
        SetKeys(NavigationCommand.Submit, Key.Enter, Key.KeypadEnter, Key.Space);
        SetKeys(NavigationCommand.Cancel, Key.Escape);
        SetButtons(NavigationCommand.Up, GamepadButton.DpadUp);
        SetButtons(NavigationCommand.Down, GamepadButton.DpadDown);
        SetButtons(NavigationCommand.Left, GamepadButton.DpadLeft);
        SetButtons(NavigationCommand.Right, GamepadButton.DpadRight);
        SetButtons(NavigationCommand.Next);
        SetButtons(NavigationCommand.Submit, GamepadButton.South);
        SetButtons(NavigationCommand.Cancel, GamepadButton.East);
    }

    /// <summary>The keys of <paramref name="command"/>.</summary>
    public IReadOnlyList<Key> KeysOf(NavigationCommand command) => _keys[(int)command];

    /// <summary>The gamepad buttons of <paramref name="command"/>.</summary>
    public IReadOnlyList<GamepadButton> ButtonsOf(NavigationCommand command) => _buttons[(int)command];

    /// <summary>Replaces the keys of <paramref name="command"/> (none leaves it to the gamepad).</summary>
    public void SetKeys(NavigationCommand command, params Key[] keys) => _keys[(int)command] = [.. keys.Distinct()];

    /// <summary>Replaces the gamepad buttons of <paramref name="command"/>.</summary>
    public void SetButtons(NavigationCommand command, params GamepadButton[] buttons) => _buttons[(int)command] = [.. buttons.Distinct()];

    /// <summary>A key or button of the command went down this frame and nobody claimed it yet.</summary>
    public bool IsPressed(InputSnapshot input, NavigationCommand command)
    {
        foreach (var key in _keys[(int)command])
            if (input.IsKeyPressed(key)) return true;
        foreach (var button in _buttons[(int)command])
            if (input.IsButtonPressed(button)) return true;
        return false;
    }

    /// <summary>A key or button of the command is down this frame.</summary>
    public bool IsHeld(InputSnapshot input, NavigationCommand command)
    {
        foreach (var key in _keys[(int)command])
            if (input.IsKeyHeld(key)) return true;
        foreach (var button in _buttons[(int)command])
            if (input.IsButtonHeld(button)) return true;
        return false;
    }

    /// <summary>Claims this frame's presses of the command's keys and buttons, so nothing else acts on them.</summary>
    public void Take(InputSnapshot input, NavigationCommand command)
    {
        foreach (var key in _keys[(int)command]) input.TakeKeyPress(key);
        foreach (var button in _buttons[(int)command]) input.TakeButtonPress(button);
    }
}
