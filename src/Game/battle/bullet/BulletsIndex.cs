using System.Numerics;
using Engine.Timing;
using Utils;

namespace Game.Bullet;

/// <summary>
/// The broad phase of the projectile hit tests: a uniform grid over the live projectiles, so a unit
/// looks only at those near it instead of copying and scanning the whole list. A query answers exactly
/// what a scan of a copy of the list taken at that moment would reach, in list order: the grid is
/// rebuilt in each new frame, after projectiles moved (<see cref="Invalidate"/>) and whenever the list
/// changed behind its back; the owner of the list reports single additions and removals so that hits
/// in mid-frame do not force a rebuild. No steady-state allocation: buffers grow and are kept.
/// </summary>
public sealed partial class BulletsIndex(List<BulletController> bullets, EngineTime time)
{
    private const float _cellSize = 2f;
    private const int _bucketMask = 4095;

    private struct Entry
    {
        public BulletController Bullet;
        // Where it was put in the grid: projectiles do not move between a rebuild and the queries it answers,
        // and the test reading these here spares a walk to each candidate's transform.
        public Vector3 Position;
        public float Radius;
        public int CellX;
        public int CellZ;
        public int Next;
        public int Order;
        public bool Removed;
    }

    private readonly List<BulletController> _bullets = bullets;
    private readonly EngineTime _time = time;
    private readonly int[] _heads = new int[_bucketMask + 1];
    private readonly Stack<List<BulletController>> _freeLists = new();
    private Entry[] _entries = new Entry[256];
    private int[] _found = new int[64];
    private int _entryCount;
    private int _liveCount;
    private int _nextOrder;
    private int _builtFrame = -1;
    private bool _dirty = true;
    private float _maxRadius;

    /// <summary>Projectiles moved: the next query rebuilds the grid.</summary>
    public void Invalidate() => _dirty = true;

    /// <summary>Call right after appending <paramref name="bullet"/> to the list.</summary>
    public void Add(BulletController bullet)
    {
        if (IsStale(_bullets.Count - 1)) return;
        Insert(bullet, _nextOrder++);
        _liveCount++;
    }

    /// <summary>Call right after removing <paramref name="bullet"/> from the list.</summary>
    public void Remove(BulletController bullet)
    {
        int slot = bullet.IndexSlot;
        bullet.IndexSlot = -1;
        if (IsStale(_bullets.Count + 1) || slot < 0 || slot >= _entryCount || _entries[slot].Bullet != bullet)
        {
            _dirty = true;
            return;
        }
        _entries[slot].Removed = true;
        _entries[slot].Bullet = null!;
        _liveCount--;
    }

    /// <summary>
    /// Every live projectile whose sphere touches the sphere at <paramref name="center"/>, in list order,
    /// in a list lent to the caller; give it back with <see cref="Return"/>. Those left out would fail
    /// the caller's own sphere test, so a scan of the whole list could not have done more with them.
    /// </summary>
    public List<BulletController> Snapshot(Vector3 center, float radius)
    {
        var result = _freeLists.Count > 0 ? _freeLists.Pop() : new List<BulletController>(16);
        if (IsStale(_bullets.Count)) Rebuild();
        if (_liveCount == 0) return result;

        float reach = radius + _maxRadius;
        int x0 = Cell(center.X - reach), x1 = Cell(center.X + reach);
        int z0 = Cell(center.Z - reach), z1 = Cell(center.Z + reach);
        int found = 0;
        for (int x = x0; x <= x1; x++)
        {
            for (int z = z0; z <= z1; z++)
            {
                for (int i = _heads[Bucket(x, z)]; i >= 0; i = _entries[i].Next)
                {
                    ref var entry = ref _entries[i];
                    if (entry.Removed || entry.CellX != x || entry.CellZ != z) continue;
                    if (!center.IsCollided(radius, entry.Position, entry.Radius)) continue;
                    if (found == _found.Length) Array.Resize(ref _found, found * 2);
                    _found[found++] = i;
                }
            }
        }

        SortByOrder(found);
        for (int i = 0; i < found; i++) result.Add(_entries[_found[i]].Bullet);
        return result;
    }

    public void Return(List<BulletController> list)
    {
        list.Clear();
        _freeLists.Push(list);
    }

    private bool IsStale(int expectedCount) => _dirty || _builtFrame != _time.FrameCount || _liveCount != expectedCount;

    private void Rebuild()
    {
        for (int i = 0; i < _entryCount; i++) _entries[i].Bullet = null!;
        Array.Fill(_heads, -1);
        _entryCount = 0;
        _maxRadius = 0f;
        _liveCount = 0;
        for (int i = 0; i < _bullets.Count; i++) Insert(_bullets[i], i);
        _liveCount = _bullets.Count;
        _nextOrder = _bullets.Count;
        _builtFrame = _time.FrameCount;
        _dirty = false;
    }

    private void Insert(BulletController bullet, int order)
    {
        if (_entryCount == _entries.Length) Array.Resize(ref _entries, _entries.Length * 2);
        var view = bullet.View;
        var position = view.Position;
        float radius = view.Radius;
        int x = Cell(position.X), z = Cell(position.Z);
        int bucket = Bucket(x, z);
        _entries[_entryCount] = new Entry { Bullet = bullet, Position = position, Radius = radius, CellX = x, CellZ = z, Next = _heads[bucket], Order = order };
        _heads[bucket] = _entryCount;
        bullet.IndexSlot = _entryCount;
        _entryCount++;
        _maxRadius = MathF.Max(_maxRadius, radius);
    }

    // A few candidates at a time: insertion sort beats anything fancier and allocates nothing.
    private void SortByOrder(int count)
    {
        for (int i = 1; i < count; i++)
        {
            int item = _found[i];
            int order = _entries[item].Order;
            int j = i - 1;
            while (j >= 0 && _entries[_found[j]].Order > order)
            {
                _found[j + 1] = _found[j];
                j--;
            }
            _found[j + 1] = item;
        }
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / _cellSize);

    private static int Bucket(int x, int z) => (x * 73856093 ^ z * 19349663) & _bucketMask;
}
