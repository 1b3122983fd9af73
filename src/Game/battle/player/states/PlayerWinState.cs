namespace Game.Player.States;

/// <summary>The battle was won: the player idles and is hit no more.</summary>
public sealed class PlayerWinState : PlayerState
{
    public override void Initialize() => _player.View.Idle();

    public override void Dispose() { }
}
