using System.Numerics;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Scenes;

namespace Game.Effect;

/// <summary>A pooled particle effect played at a point; it asks to be removed once its nominal duration has run out.</summary>
public sealed partial class EffectView : Behaviour
{
    private ParticleSystem _effect = null!;
    private float _duration;
    private float _durationNominal;
    private float _emissionRateNominal;
    private EffectType _type;

    /// <summary>Raised when the effect has played its nominal duration.</summary>
    public event Action<EffectView>? ON_REMOVE;

    public EffectType Type => _type;

    public float EmissionRateNominal => _emissionRateNominal;

    public float EmissionRate
    {
        get => _effect.EmissionRateOverTime;
        set => _effect.EmissionRateOverTime = value;
    }

    public float Timer { get; set; }

    public float FadingTime { get; set; }

    /// <summary>Resets the clock and places the effect at <paramref name="position"/>, facing along <paramref name="direction"/>.</summary>
    public void Init(EffectType type, Vector3 position, Vector3 direction)
    {
        _duration = 0f;
        _type = type;
        Transform.Position = position;
        if (direction.LengthSquared() > 0f) Transform.Rotation = Rotation.LookRotation(Vector3.Normalize(direction));
    }

    public void Play()
    {
        if (!_effect.IsPlaying) _effect.Play();
    }

    /// <summary>Advances the effect's clock by <paramref name="deltaTime"/>; stops and asks for removal once it is over.</summary>
    public void Proceed(float deltaTime)
    {
        _duration += deltaTime;
        if (_duration < _durationNominal) return;

        Stop();
        ON_REMOVE?.Invoke(this);
    }

    public void Stop() => _effect.Stop();
}
