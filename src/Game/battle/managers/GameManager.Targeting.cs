using System.Numerics;
using Game.Enemy;

namespace Game.Managers;

public sealed partial class GameManager
{
    /// <summary>Nothing closer than this to the player is ever a target.</summary>
    private const float _minRange = 4f;

    /// <summary>The enemies still available as targets since the last refill.</summary>
    private readonly List<EnemyController> _enemiesCached;

    /// <summary>
    /// The closest on-screen enemy farther than the minimum and within <paramref name="range"/> of the
    /// player. An ordinary enemy found is claimed until the next refill, so volleys spread over the
    /// crowd; the boss is never claimed.
    /// </summary>
    public EnemyController? FindClosestEnemy(float range)
    {
        EnemyController? best = null;
        float bestDistance = float.MaxValue;
        var playerPosition = Player.View.Position;
        foreach (var enemy in _enemiesCached)
        {
            var position = enemy.View.Position;
            if (!IsOnScreen(position)) continue;

            float d = Vector3.Distance(playerPosition, position);
            if (d <= range && d < bestDistance && d > _minRange)
            {
                best = enemy;
                bestDistance = d;
            }
        }

        if (best != null && best != Boss) _enemiesCached.Remove(best);
        return best;
    }

    /// <summary>Whether the battle camera projects the point inside the screen, edges included; depth is not tested.</summary>
    public bool IsOnScreen(Vector3 point)
    {
        var camera = _gameView.Camera.Camera;
        var screen = camera.WorldToScreenPoint(point);
        return screen.X >= 0 && screen.X <= camera.PixelWidth && screen.Y >= 0 && screen.Y <= camera.PixelHeight;
    }

    public void RefillCachedEnemies()
    {
        _enemiesCached.Clear();
        _enemiesCached.AddRange(Enemies);
    }

    /// <summary>A new enemy is a target at once.</summary>
    public void AddEnemy(EnemyController enemy)
    {
        Enemies.Add(enemy);
        _enemiesCached.Add(enemy);
    }

    public void RemoveEnemy(EnemyController enemy)
    {
        Enemies.Remove(enemy);
        _enemiesCached.Remove(enemy);
    }
}
