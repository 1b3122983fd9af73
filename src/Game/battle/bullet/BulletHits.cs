using Game.Unit;

namespace Game.Bullet;

/// <summary>
/// The battle's projectile hits of the last half second, by launch and unit. One table for every
/// projectile rather than one each: a projectile's own record would grow to its own busiest moment, and
/// with thousands recycled those moments keep coming; the battle's total is steady, so once the table
/// has room for it nothing more is allocated. Hits leave in the order they were made, once too old to matter.
/// </summary>
public sealed class BulletHits
{
    /// <summary>A projectile hits the same unit at most this often, in seconds.</summary>
    public const float SameUnitInterval = 0.5f;

    private readonly record struct Key(int Launch, UnitController Unit);

    private readonly Dictionary<Key, float> _lastHit = [];
    private readonly Queue<(Key Key, float Time)> _byTime = new();
    private int _launches;

    /// <summary>A new launch, whose hits start from none.</summary>
    public int NextLaunch() => ++_launches;

    /// <summary>False while the launch's last hit on the unit is less than <see cref="SameUnitInterval"/> old.</summary>
    public bool MayHit(int launch, UnitController unit, float now) =>
        !_lastHit.TryGetValue(new Key(launch, unit), out float time) || now - time >= SameUnitInterval;

    /// <summary>Records a hit at <paramref name="time"/>, which never runs backwards within a battle.</summary>
    public void Record(int launch, UnitController unit, float time)
    {
        Forget(time);
        var key = new Key(launch, unit);
        _lastHit[key] = time;
        _byTime.Enqueue((key, time));
    }

    // A hit renewed since stays: only the entry of its latest time removes it.
    private void Forget(float now)
    {
        while (_byTime.TryPeek(out var oldest) && now - oldest.Time >= SameUnitInterval)
        {
            _byTime.Dequeue();
            if (_lastHit.TryGetValue(oldest.Key, out float time) && time == oldest.Time) _lastHit.Remove(oldest.Key);
        }
    }
}
