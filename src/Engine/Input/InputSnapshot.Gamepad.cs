using System.Numerics;

namespace Engine.Input;

public sealed partial class InputSnapshot
{
    private readonly HashSet<GamepadButton> _buttonsHeld = [];
    private readonly HashSet<GamepadButton> _buttonsPressed = [];
    private readonly HashSet<GamepadButton> _buttonsReleased = [];

    /// <summary>A gamepad's left stick, each axis in [-1, 1], +Y up; zero without a gamepad.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <summary>The gamepad button is down this frame.</summary>
    public bool IsButtonHeld(GamepadButton button) => _buttonsHeld.Contains(button);

    /// <summary>The gamepad button went down this frame.</summary>
    public bool IsButtonPressed(GamepadButton button) => _buttonsPressed.Contains(button);

    /// <summary>The gamepad button came up this frame.</summary>
    public bool IsButtonReleased(GamepadButton button) => _buttonsReleased.Contains(button);

    /// <summary>Claims this frame's press of the button, as <see cref="TakeKeyPress"/> does for a key.</summary>
    public bool TakeButtonPress(GamepadButton button) => _buttonsPressed.Remove(button);

    /// <summary>Reports a gamepad button's state (input sources only); pressed and released follow as for keys.</summary>
    public void SetButton(GamepadButton button, bool held)
    {
        if (held && _buttonsHeld.Add(button)) _buttonsPressed.Add(button);
        else if (!held && _buttonsHeld.Remove(button)) _buttonsReleased.Add(button);
    }

    /// <summary>Reports the gamepad's left stick, clamped to [-1, 1] per axis (input sources only).</summary>
    public void SetLeftStick(Vector2 value) => LeftStick = Vector2.Clamp(value, -Vector2.One, Vector2.One);

    private void BeginGamepadFrame()
    {
        _buttonsPressed.Clear();
        _buttonsReleased.Clear();
    }
}
