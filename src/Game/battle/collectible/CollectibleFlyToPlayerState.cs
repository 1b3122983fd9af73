using System.Numerics;
using Engine.Mathematics;
using Game.Managers;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Collectible;

/// <summary>Chases the player's current position until it touches the player.</summary>
public sealed class CollectibleFlyToPlayerState : CollectibleState
{
    private const float _moveSpeed = 15f;

    [Inject] private GameManager _gameManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private LevelManager _levelManager = null!;
    private float _playerRadius;
    private float _radius;

    public override void Initialize()
    {
        _playerRadius = _gameManager.Player.View.Radius;
        _radius = _collectible.View.Radius;
        _timer.TICK += OnTick;
    }

    public override void Dispose() => _timer.TICK -= OnTick;

    /// <summary>The level's pause, read when it matters, so a flight that begins during a pause begins paused.</summary>
    private bool _isPause => _levelManager.IsPause;

    private void OnTick()
    {
        if (_isPause) return;

        var view = _collectible.View;
        var player = _gameManager.Player.View.Position;
        var position = Mathx.MoveTowards(view.Position, player, _moveSpeed * _timer.DeltaTime);
        view.Position = position;

        float reach = _radius + _playerRadius;
        if (Vector3.DistanceSquared(position, player) <= reach * reach) _collectible.FireCollected();
    }
}
