using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Particles;

/// <summary>
/// A ribbon behind a moving object: each frame after tweens, while <see cref="Emitting"/>, the object's
/// world position is recorded once it is <see cref="MinVertexDistance"/> from the last point; points
/// expire <see cref="Time"/> seconds (scaled) after they were recorded. Width and colour blend from the
/// start values at the object to the end values at points <see cref="Time"/> old. Deactivating the
/// object empties the trail, so a pooled object never draws a streak from where it was before.
/// </summary>
public sealed class TrailRenderer : Behaviour
{
    private const int InitialCapacity = 32;

    private TrailPoint[] _points = new TrailPoint[InitialCapacity];
    private int _oldest;
    private int _count;
    private float _time = 5f;
    private EffectsSystem? _system;

    private readonly record struct TrailPoint(Vector3 Position, float RecordedAt);

    /// <summary>Seconds a point lives; 0 or less records nothing.</summary>
    public float Time
    {
        get => _time;
        set => _time = MathF.Max(0f, value);
    }

    /// <summary>Ribbon width at the object, in world units.</summary>
    public float StartWidth { get; set; } = 1f;

    /// <summary>Ribbon width where points are <see cref="Time"/> old.</summary>
    public float EndWidth { get; set; }

    /// <summary>Ribbon colour at the object.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Ribbon colour where points are <see cref="Time"/> old (clear by default, so the tail fades).</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Least distance between recorded points, in world units.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>Whether new points are recorded. Points already recorded expire either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Recorded points (not counting the live head at the object itself).</summary>
    public int PositionCount => _count;

    /// <summary>A recorded point, 0 being the oldest.</summary>
    public Vector3 GetPosition(int index) => Point(index).Position;

    /// <summary>Seconds since point <paramref name="index"/> (0 the oldest) was recorded.</summary>
    public float GetAge(int index) => Scene.Time.Time - Point(index).RecordedAt;

    /// <summary>Width of the ribbon where it is <paramref name="age"/> seconds old.</summary>
    public float WidthAt(float age) => Mathx.Lerp(StartWidth, EndWidth, AgeFraction(age));

    /// <summary>Colour of the ribbon where it is <paramref name="age"/> seconds old.</summary>
    public Color ColorAt(float age) => ColorMath.Lerp(StartColor, EndColor, AgeFraction(age));

    /// <summary>Removes every point at once.</summary>
    public void Clear()
    {
        _oldest = 0;
        _count = 0;
    }

    /// <summary>
    /// Makes room now for every point of a trail that lasts at most <paramref name="seconds"/> and whose path
    /// over that time is at most <paramref name="length"/> long (infinity when unknown): a point a frame at
    /// most, at the application's target frame rate, and one per <see cref="MinVertexDistance"/> of path.
    /// Drawing it then allocates nothing; a trail that outgrows this still grows as it records.
    /// </summary>
    public void Reserve(float seconds, float length)
    {
        int rate = Scene.Application.TargetFrameRate;
        float byFrames = rate > 0 ? seconds * rate : float.PositiveInfinity;
        float byDistance = MinVertexDistance > 0f ? length / MinVertexDistance : float.PositiveInfinity;
        float points = MathF.Min(byFrames, byDistance);
        if (!float.IsFinite(points)) return;
        int capacity = (int)MathF.Ceiling(points) + 2;
        if (capacity > _points.Length) Resize(capacity);
    }

    internal void Record(float now)
    {
        while (_count > 0 && now - _points[_oldest].RecordedAt >= _time)
        {
            _oldest = (_oldest + 1) % _points.Length;
            _count--;
        }
        if (!Emitting || _time <= 0f) return;
        var position = Transform.Position;
        if (_count > 0 && Vector3.DistanceSquared(Point(_count - 1).Position, position) < MinVertexDistance * MinVertexDistance) return;
        if (_count == _points.Length) Resize(_points.Length * 2);
        _points[(_oldest + _count) % _points.Length] = new TrailPoint(position, now);
        _count++;
    }

    private float AgeFraction(float age) => _time > 0f ? Mathx.Clamp01(age / _time) : 1f;

    private TrailPoint Point(int index)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index), index, $"The trail has {_count} points.");
        return _points[(_oldest + index) % _points.Length];
    }

    private void Resize(int capacity)
    {
        var grown = new TrailPoint[capacity];
        for (int i = 0; i < _count; i++) grown[i] = _points[(_oldest + i) % _points.Length];
        _points = grown;
        _oldest = 0;
    }

    private protected override void OnEnableCore()
    {
        _system ??= EffectsSystem.Of(Scene);
        _system.Trails.Add(this);
    }

    private protected override void OnDisableCore()
    {
        Clear();
        _system?.Trails.Remove(this);
    }
}
