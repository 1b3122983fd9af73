/*
 * Moves and turns the player on each unpaused tick while the joystick is held, and switches to
 * idle once it is let go. Bars and hits are handled after the move, so both use the new position.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Game.Player.States;

/// <summary>Walking at full speed where the joystick points, turning smoothly toward the walk.</summary>
public sealed class PlayerWalkState : PlayerCheckCollisionState
{
    private float _walkSpeed;
    private float _rotateSpeed;
    private Vector2 _inputDirection;
    private Vector3 _moveDirection;

    public override void Initialize()
    {
        // Both speeds are read once on entry, so a later change in the model counts only from the
        // next walk.
        _walkSpeed = _player.Model.WalkSpeed;
        _rotateSpeed = _player.Model.RotateSpeed;
        _player.View.Walk();
        base.Initialize();
    }

    protected override void OnTick()
    {
        if (_isPause) return;

        var joystick = _gameView.Joystick;
        if (!joystick.IsTouched)
        {
            _player.Idle();
            return;
        }

        // Speed does not depend on how far the knob is pushed.
        _inputDirection = Mathx.NormalizedOrZero(new Vector2(joystick.Horizontal, joystick.Vertical));
        // The stick's vertical axis becomes world Z, leaving the height unchanged.
        _moveDirection = new Vector3(_inputDirection.X, 0f, _inputDirection.Y);
        float deltaTime = _timer.DeltaTime;
        var view = _player.View;
        view.Position += _moveDirection * _walkSpeed * deltaTime;

        // A centred stick gives no heading to look along, so the last rotation stays.
        if (_moveDirection.LengthSquared() >= 1e-10f)
        {
            var target = Rotation.LookRotation(new Vector3(_moveDirection.X, 0f, _moveDirection.Z), Vector3.UnitY);
            // At a rotate speed of 10, a 0.02 s tick covers 0.2 of the turn; the clamp keeps a
            // long tick from overshooting.
            view.Rotation = Quaternion.Lerp(view.Rotation, target, Mathx.Clamp01(_rotateSpeed * deltaTime));
        }

        HandleBarsPosition();
        CheckCollisionBullets();
    }
}
