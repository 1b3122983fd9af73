using System.Numerics;
using Game.Core;
using Game.Level;
using Game.Managers;
using Injection;
using Utilities;
using Timer = Game.Core.Timer;

namespace Game.Modules;

/// <summary>
/// The endless floor: a 3 × 3 block of tiles on a 100-unit grid around the tile the player came near,
/// grown on the physics step and cleared far behind the player once a second. Each new tile is of a
/// random kind. The tiles stay out of their pools and end with the level's scene instance.
/// </summary>
public sealed class GroundsModule : Module
{
    private const float _groundSize = 100f;
    private const float _addTileDistanceFactor = 0.7f;
    private const float _removeTileDistanceFactor = 3f;
    private const float _addTileDistance = _groundSize * _addTileDistanceFactor;
    private const float _removeTileDistance = _groundSize * _removeTileDistanceFactor;

    [Inject] private GameManager _gameManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private LevelView _levelView = null!;
    private Vector3 _cachedPosition;
    private readonly Dictionary<Vector3, GroundView> _groundTitlesMap;
    private readonly List<Vector3> _keys = [];

    public GroundsModule() => _groundTitlesMap = [];

    /// <summary>The tiles laid out, by centre.</summary>
    public IReadOnlyDictionary<Vector3, GroundView> Tiles => _groundTitlesMap;

    public override void Initialize()
    {
        Rearrange(PlayerPosition);
        _timer.FIXED_TICK += OnFixedTick;
        _timer.ONE_SECOND_TICK += OnSecondTick;
    }

    public override void Dispose()
    {
        _timer.FIXED_TICK -= OnFixedTick;
        _timer.ONE_SECOND_TICK -= OnSecondTick;
    }

    /// <summary>Lays out the 3 × 3 block centred on <paramref name="center"/>, keeping tiles already there.</summary>
    public void Rearrange(Vector3 center)
    {
        for (int i = -1; i <= 1; i++)
        {
            for (int j = -1; j <= 1; j++)
            {
                var key = MathUtil.RoundToTwoDecimals(center + new Vector3(i * _groundSize, 0f, j * _groundSize));
                if (_groundTitlesMap.ContainsKey(key)) continue;

                // Which kind a tile is only changes the look.
                int k = _levelView.Scene.Random.Range(0, _levelView.GroundPools.Length);
                var tile = _levelView.GroundPools[k].Get<GroundView>()!;
                tile.Index = k;
                tile.Position = key;
                _groundTitlesMap.Add(key, tile);
            }
        }

        _cachedPosition = center;
    }

    private Vector3 PlayerPosition => _gameManager.Player.View.Position;

    private void OnFixedTick()
    {
        var player = PlayerPosition;
        foreach (var key in CopyKeys())
        {
            if (Vector3.DistanceSquared(key, _cachedPosition) <= 1e-10f) continue;
            if (Vector3.Distance(player, key) <= _addTileDistance) Rearrange(key);
        }
    }

    private void OnSecondTick()
    {
        var player = PlayerPosition;
        foreach (var key in CopyKeys())
        {
            if (Vector3.Distance(player, key) < _removeTileDistance) continue;

            var tile = _groundTitlesMap[key];
            _levelView.GroundPools[tile.Index].Release(tile);
            _groundTitlesMap.Remove(key);
        }
    }

    // PERF: one reused buffer instead of a fresh copy of the keys every physics step.
    private List<Vector3> CopyKeys()
    {
        _keys.Clear();
        _keys.AddRange(_groundTitlesMap.Keys);
        return _keys;
    }
}
