using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Particles;

/// <summary>
/// Emits and simulates particles in world space: a cycle of <see cref="Duration"/> seconds emitting
/// <see cref="EmissionRateOverTime"/> particles a second plus the bursts, repeated while <see cref="Looping"/>.
/// Storage for <see cref="MaxParticles"/> particles is allocated up front; emission beyond it is dropped.
/// The scene simulates enabled systems every frame after tweens, in scaled time. Deactivating the object
/// stops the system and clears its particles; activating it plays it again when <see cref="PlayOnEnable"/>.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    /// <summary>Standard gravity, scaled by <see cref="GravityModifier"/>.</summary>
    public const float Gravity = 9.81f;

    private const float MinimumDuration = 0.05f;

    private float _duration = 5f;
    private int _maxParticles = 256;
    private readonly List<ParticleBurst> _bursts = [];

    /// <summary>Seconds of one emission cycle; at least 0.05.</summary>
    public float Duration
    {
        get => _duration;
        set => _duration = MathF.Max(MinimumDuration, value);
    }

    /// <summary>Starts a new cycle when one ends; otherwise emission ends with the first cycle.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Plays when the component is enabled on an active object (and so on each reactivation).</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second while emitting; 0 for bursts only.</summary>
    public float EmissionRateOverTime { get; set; } = 10f;

    /// <summary>Bursts of each cycle, by time into the cycle.</summary>
    public IReadOnlyList<ParticleBurst> Bursts => _bursts;

    /// <summary>Seconds a new particle lives; a lifetime of 0 or less emits nothing.</summary>
    public FloatRange StartLifetime { get; set; } = 1f;

    /// <summary>Units a second a new particle flies along its shape's direction.</summary>
    public FloatRange StartSpeed { get; set; } = 5f;

    /// <summary>Billboard width of a new particle, in world units.</summary>
    public FloatRange StartSize { get; set; } = 1f;

    /// <summary>Colour of a new particle, picked between the range's ends.</summary>
    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>How much of <see cref="Gravity"/> pulls particles down (-Y); 0 lets them fly straight.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Colour multipliers at birth and at death, blended in between (for fading out, say).</summary>
    public Color ColorOverLifetimeStart { get; set; } = Color.White;

    /// <summary>Colour multiplier at death; see <see cref="ColorOverLifetimeStart"/>.</summary>
    public Color ColorOverLifetimeEnd { get; set; } = Color.White;

    /// <summary>Size multipliers at birth and at death, blended in between.</summary>
    public float SizeOverLifetimeStart { get; set; } = 1f;

    /// <summary>Size multiplier at death; see <see cref="SizeOverLifetimeStart"/>.</summary>
    public float SizeOverLifetimeEnd { get; set; } = 1f;

    /// <summary>Where new particles start and which way they fly, in the emitter's space.</summary>
    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float ShapeAngle { get; set; } = 25f;

    /// <summary>Radius of the cone's disc or the sphere that particles start in; 0 starts them at the emitter.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Most particles alive at once. Changing it reallocates the storage and keeps the oldest that fit.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            _maxParticles = Math.Max(0, value);
            if (_particles.Length != _maxParticles) Resize(_maxParticles);
        }
    }

    /// <summary>Adds a burst to every cycle. Throws on a negative count.</summary>
    public void AddBurst(float time, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var burst = new ParticleBurst(MathF.Max(0f, time), count);
        int index = _bursts.FindIndex(b => b.Time > burst.Time);
        if (index < 0) _bursts.Add(burst);
        else
        {
            _bursts.Insert(index, burst);
            // A burst earlier in the cycle than the playback waits for the next cycle.
            if (index < _nextBurst) _nextBurst++;
        }
    }

    private Vector3 GravityVector => new(0f, -Gravity * GravityModifier, 0f);
}
