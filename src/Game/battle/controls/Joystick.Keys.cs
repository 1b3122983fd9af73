using System.Numerics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Controls;

public sealed partial class Joystick
{
    /// <summary>Stick deflection below this counts as centred, so a worn stick does not walk the player.</summary>
    private const float _stickDeadZone = 0.2f;

    private bool _isKeySteering;

    /// <summary>The steering keys; without bindings, WASD and the arrows.</summary>
    public KeyBindings? Bindings { get; set; }

    /// <summary>
    /// The steering keys (WASD and the arrows unless rebound) and a gamepad's left stick steer like a drag: while one is held the joystick is
    /// held in that direction, and the start of a hold counts as a press on the joystick. A finger that
    /// holds the joystick wins over them.
    /// </summary>
    protected override void Update()
    {
        var direction = ReadDirection(Scene.Input, Bindings);
        if (direction == Vector2.Zero)
        {
            if (!_isKeySteering) return;
            _isKeySteering = false;
            IsTouched = false;
            return;
        }

        if (IsTouched && !_isKeySteering) return;
        if (!_isKeySteering)
        {
            _isKeySteering = true;
            ON_FIRST_TOUCH?.Invoke();
        }

        IsTouched = true;
        Horizontal = direction.X;
        Vertical = direction.Y;
    }

    private static Vector2 ReadDirection(InputSnapshot input, KeyBindings? bindings)
    {
        var keys = bindings == null
            ? new Vector2(
                Axis(input, Key.D, Key.Right) - Axis(input, Key.A, Key.Left),
                Axis(input, Key.W, Key.Up) - Axis(input, Key.S, Key.Down))
            : new Vector2(
                Axis(input, bindings, PlayerAction.MoveRight) - Axis(input, bindings, PlayerAction.MoveLeft),
                Axis(input, bindings, PlayerAction.MoveUp) - Axis(input, bindings, PlayerAction.MoveDown));
        if (keys != Vector2.Zero) return Mathx.NormalizedOrZero(keys);

        var stick = input.LeftStick;
        if (stick.LengthSquared() < _stickDeadZone * _stickDeadZone) return Vector2.Zero;
        return stick.LengthSquared() > 1f ? Vector2.Normalize(stick) : stick;
    }

    private static float Axis(InputSnapshot input, Key key, Key alternative) => input.IsKeyHeld(key) || input.IsKeyHeld(alternative) ? 1f : 0f;

    private static float Axis(InputSnapshot input, KeyBindings bindings, PlayerAction action) => bindings.IsHeld(input, action) ? 1f : 0f;
}
