namespace Game.Player.States;

/// <summary>Standing in battle: bars follow, projectiles hit, and holding the joystick starts walking.</summary>
public sealed class PlayerIdleState : PlayerCheckCollisionState
{
    public override void Initialize()
    {
        _player.View.Idle();
        base.Initialize();
    }

    protected override void OnTick()
    {
        if (_isPause) return;

        HandleBarsPosition();
        CheckCollisionBullets();
        if (_gameView.Joystick.IsTouched) _player.Walk();
    }
}
