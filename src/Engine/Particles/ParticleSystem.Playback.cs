using Engine.Randomness;
using Engine.Scenes;

namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    private Particle[] _particles = [];
    private int _count;
    private bool _playing;
    private bool _emitting;
    private float _time;
    private int _nextBurst;
    private float _emitDebt;
    private RandomSource? _random;
    private EffectsSystem? _system;

    /// <summary>True from <see cref="Play"/> until emission has ended (stopped, or the last cycle of a
    /// system that does not loop is over) and the last particle has died.</summary>
    public bool IsPlaying => _playing;

    /// <summary>The opposite of <see cref="IsPlaying"/>.</summary>
    public bool IsStopped => !_playing;

    /// <summary>True while the cycle runs and new particles come out.</summary>
    public bool IsEmitting => _emitting;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => _count;

    /// <summary>The live particles, in no particular order. Valid until the next simulation step.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts a cycle from its beginning. Does nothing while already emitting; a stopped system
    /// whose last particles still fly starts emitting again and keeps them.</summary>
    public void Play()
    {
        if (_emitting) return;
        if (_particles.Length != _maxParticles) Resize(_maxParticles);
        _random ??= new RandomSource((int)Scene.Random.NextUInt());
        _playing = true;
        _emitting = true;
        _time = 0f;
        _nextBurst = 0;
        _emitDebt = 0f;
        _hasEmitterPosition = false;
    }

    /// <summary>Ends emission. Particles in flight live out their lifetime, or vanish with <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear) _count = 0;
        if (_count == 0) _playing = false;
    }

    /// <summary>Removes every particle at once; emission goes on if it was running.</summary>
    public void Clear()
    {
        _count = 0;
        if (!_emitting) _playing = false;
    }

    private void Resize(int capacity)
    {
        var resized = new Particle[capacity];
        _count = Math.Min(_count, capacity);
        Array.Copy(_particles, resized, _count);
        _particles = resized;
    }

    private protected override void OnEnableCore()
    {
        _system ??= EffectsSystem.Of(Scene);
        _system.ParticleSystems.Add(this);
        if (PlayOnEnable) Play();
    }

    private protected override void OnDisableCore()
    {
        Stop(clear: true);
        _system?.ParticleSystems.Remove(this);
    }
}
