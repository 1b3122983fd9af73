using System.Numerics;
using Game.Enemy;

namespace Game.Managers;

public sealed partial class GameManager
{
    /// <summary>Nothing closer than this to the player is ever a target.</summary>
    private const float _minRange = 4f;

    /// <summary>The enemies still available as targets since the last refill, in no order that matters
    /// but the ties (see <see cref="FindClosestEnemy"/>).</summary>
    private readonly List<EnemyController> _enemiesCached;

    /// <summary>
    /// The closest on-screen enemy farther than the minimum and within <paramref name="range"/> of the
    /// player. An ordinary enemy found is claimed until the next refill, so volleys spread over the
    /// crowd; the boss is never claimed. The screen test, a projection, comes last: only an enemy
    /// that would be the best so far pays for it. Of equally close enemies the first listed wins.
    /// </summary>
    public EnemyController? FindClosestEnemy(float range)
    {
        EnemyController? best = null;
        float bestDistance = float.MaxValue;
        var playerPosition = Player.View.Position;
        foreach (var enemy in _enemiesCached)
        {
            var position = enemy.View.Position;
            float d = Vector3.Distance(playerPosition, position);
            if (d <= range && d < bestDistance && d > _minRange && IsOnScreen(position))
            {
                best = enemy;
                bestDistance = d;
            }
        }

        if (best != null && best != Boss) RemoveCached(best);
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
        ClearCachedEnemies();
        foreach (var enemy in Enemies) AddCached(enemy);
    }

    /// <summary>A new enemy is a target at once.</summary>
    public void AddEnemy(EnemyController enemy)
    {
        Enemies.Add(enemy);
        AddCached(enemy);
    }

    public void RemoveEnemy(EnemyController enemy)
    {
        Enemies.Remove(enemy);
        RemoveCached(enemy);
    }

    private void AddCached(EnemyController enemy)
    {
        if (enemy.TargetSlot >= 0) return;
        enemy.TargetSlot = _enemiesCached.Count;
        _enemiesCached.Add(enemy);
    }

    /// <summary>The last listed takes the place of the one leaving, so a claim or a death costs no shift of the list.</summary>
    private void RemoveCached(EnemyController enemy)
    {
        int slot = enemy.TargetSlot;
        if (slot < 0) return;
        enemy.TargetSlot = -1;
        int last = _enemiesCached.Count - 1;
        var moved = _enemiesCached[last];
        _enemiesCached.RemoveAt(last);
        if (slot == last) return;
        _enemiesCached[slot] = moved;
        moved.TargetSlot = slot;
    }

    private void ClearCachedEnemies()
    {
        foreach (var enemy in _enemiesCached) enemy.TargetSlot = -1;
        _enemiesCached.Clear();
    }
}
