using System.Numerics;
using Game.Config;
using Game.Managers;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Collectible;

/// <summary>Rests on the ground until the player comes within its collect distance.</summary>
public sealed class CollectibleIdleState : CollectibleState
{
    [Inject] private Timer _timer = null!;
    [Inject] private GameManager _gameManager = null!;
    [Inject] private LevelManager _levelManager = null!;
    private UnitAttributeType _collectDistanceAttribute;
    private float _collectDistance;

    public override void Initialize()
    {
        _collectDistanceAttribute = UnitAttributeType.CollectDistance;
        _collectDistance = _gameManager.Player.Model.GetAttribute(_collectDistanceAttribute);
        _levelManager.ON_ATTRIBUTE_UPDATED += OnAttributeUpdated;
        _timer.TICK += OnTick;
    }

    public override void Dispose()
    {
        _levelManager.ON_ATTRIBUTE_UPDATED -= OnAttributeUpdated;
        _timer.TICK -= OnTick;
    }

    /// <summary>The level's pause, read when it matters: a piece that comes to rest during a pause stays frozen until it ends.</summary>
    private bool _isPause => _levelManager.IsPause;

    private void OnAttributeUpdated(UnitAttributeType type)
    {
        if (type == _collectDistanceAttribute) _collectDistance = _gameManager.Player.Model.GetAttribute(_collectDistanceAttribute);
    }

    private void OnTick()
    {
        if (_isPause) return;
        if (Vector3.Distance(_collectible.View.Position, _gameManager.Player.View.Position) <= _collectDistance) _collectible.FlyToPlayer();
    }
}
