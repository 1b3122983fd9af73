namespace Game.Player.States;

/// <summary>Idling on the equipment screen.</summary>
public sealed class PlayerIdleMenuState : PlayerState
{
    public override void Initialize() => _player.View.Idle();

    public override void Dispose() { }
}
