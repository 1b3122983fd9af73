using System.Diagnostics;
using System.Numerics;
using Engine.Audio;
using Engine.Randomness;
using Game.Config;

namespace Battle.Bench;

/// <summary>
/// One benchmarked battle: enemies following the player and the projectiles of the three kinds kept up
/// between frames, either clear of the crowd (no hits) or in melee. Measures each frame's time, the bytes
/// it allocates, the hits and the sounds started.
/// </summary>
internal sealed class Crowd : ISoundStartListener
{
    private readonly CrowdedBattle _battle;
    private readonly RandomSource _random;
    private readonly bool _melee;
    private readonly CrowdSize _size;
    private readonly List<long> _ticks = [];
    private readonly List<long> _bytes = [];
    private int _hits, _frameHits, _hitFreeFrames;
    private long _hitFreeBytes, _liveBullets, _starts;

    public Crowd(string label, CrowdSize size, bool melee, BattleSound sound)
    {
        Label = label;
        Sound = sound;
        _melee = melee;
        _size = size;
        _battle = new CrowdedBattle(seed: 3, sound);
        _random = _battle.Scene.Random;
        _battle.GameManager.ON_DAMAGE_NOTICE += _ => _frameHits++;
        _battle.Scene.Audio.AddListener(this);
        // The starting weapon aims by itself; the clear crowd has only the projectiles placed here.
        if (!melee) _battle.Weapons.OnLevelEnd(false);
        for (int i = 0; i < size.Enemies; i++)
        {
            float angle = _random.Range(0f, MathF.Tau);
            float distance = melee ? _random.Range(2f, 30f) : _random.Range(30f, 60f);
            _battle.Enemy(new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance), melee ? 3f : 0.3f);
        }
        TopUp();
    }

    public string Label { get; }

    public BattleSound Sound { get; }

    public double MedianMs => Ms(_ticks.Order().ElementAt(_ticks.Count / 2));

    public double BytesPerFrame => _bytes.Sum() / (double)_bytes.Count;

    public long HitFreeBytes => _hitFreeBytes;

    /// <summary>A frame, then the projectiles that ended are fired again.</summary>
    public void Frame(float dt)
    {
        _battle.Frame(dt);
        TopUp();
    }

    /// <summary>A frame measured: its time and allocations only, not the top-up after it.</summary>
    public void MeasuredFrame(float dt)
    {
        using var entered = _battle.Enter();
        _frameHits = 0;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        _battle.Frame(dt);
        long ticks = Stopwatch.GetTimestamp() - start;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        _ticks.Add(ticks);
        _bytes.Add(bytes);
        _hits += _frameHits;
        if (_frameHits == 0)
        {
            _hitFreeFrames++;
            _hitFreeBytes = Math.Max(_hitFreeBytes, bytes);
        }
        _liveBullets += _battle.GameManager.Bullets.Count;
        TopUp();
    }

    /// <summary>Starts counting sounds from now.</summary>
    public void BeginMeasuring() => _starts = 0;

    /// <summary>One line: the frame's median and p95, the bytes it allocates; in melee the hits too.</summary>
    public void Report()
    {
        int frames = _ticks.Count;
        var sorted = _ticks.Order().ToArray();
        long totalBytes = _bytes.Sum();
        string line = $"{Label}: median {Ms(sorted[frames / 2]):F2} ms, p95 {Ms(sorted[(int)(frames * 0.95)]):F2} ms, {totalBytes / frames:F0} B/frame";
        line += _melee
            ? $", {_hits / (double)frames:F0} hits/frame ({(_hits > 0 ? totalBytes / _hits : 0)} B/hit, {_liveBullets / frames} live projectiles)"
            : $" ({_hitFreeFrames} hit-free frames, at most {_hitFreeBytes} B; {_liveBullets / frames} live projectiles)";
        var mixer = _battle.Scene.Audio;
        if (Sound != BattleSound.None)
            line += $"; {_starts / (double)frames:F2} sounds started a frame, {mixer.PlayingCount} of {mixer.MaxVoices} voices at the end";
        Console.WriteLine(line);
    }

    void ISoundStartListener.OnSoundStarted(in SoundStart start) => _starts++;

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private void TopUp()
    {
        int orbiting = 0, straight = 0, returning = 0;
        foreach (var b in _battle.GameManager.Bullets)
        {
            if (b.Model.Type == BulletControllerType.RotateAround) orbiting++;
            else if (b.Model.Type == BulletControllerType.Straight) straight++;
            else returning++;
        }
        for (; orbiting < _size.Orbiting; orbiting++)
            _battle.Shoot(BulletControllerType.RotateAround, Vector3.Zero, Vector3.Zero, 5f, 1e6f, 6f, _random.Range(1.5f, _melee ? 6f : 8f), orbiting % 5, 5);
        for (; straight < _size.Straight; straight++)
        {
            var from = Direction() * _random.Range(0f, 8f);
            _battle.Shoot(BulletControllerType.Straight, from, from + Direction(), _melee ? 8f : 0.05f, _melee ? 1.5f : 1e6f, 10f, 0f, 0, 1);
        }
        for (; returning < _size.Returning; returning++)
            _battle.Shoot(BulletControllerType.Return, Vector3.Zero, Direction(), _melee ? 6f : 0.01f, 0f, _melee ? 8f : 5f, 0f, 0, 1);
    }

    private Vector3 Direction()
    {
        float angle = _random.Range(0f, MathF.Tau);
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }
}
