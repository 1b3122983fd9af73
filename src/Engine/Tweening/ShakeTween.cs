using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Scenes;

namespace Engine.Tweening;

/// <summary>
/// Shakes a transform's local position around where it stood at the start and brings it back there at
/// the end. The path is a chain of jolts, as many as the vibrato asks per second: each heads roughly
/// opposite to the one before, turned by up to the randomness in degrees, with the strength per axis,
/// fading toward zero if asked. Directions come from the scene's random source when the shake starts,
/// so a run with the same seed shakes the same way. Linear in time unless an ease is set.
/// </summary>
public sealed class ShakeTween : Tweener
{
    private readonly Transform _transform;
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private Vector3 _origin;
    private Vector3[] _offsets = [];

    internal ShakeTween(TweenManager manager, Transform transform, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
        : base(manager, duration)
    {
        _transform = transform;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        Ease = Ease.Linear;
        Target = transform;
    }

    private protected override void Startup()
    {
        _origin = _transform.LocalPosition;
        int jolts = Math.Max(2, (int)MathF.Round(_vibrato * Duration));
        // The path starts and ends at the origin (offsets 0 and jolts stay zero).
        _offsets = new Vector3[jolts + 1];
        var random = Manager.Random;
        var direction = random.OnUnitSphere;
        for (int i = 1; i < jolts; i++)
        {
            if (i > 1) direction = Deviate(-direction, random);
            float fade = _fadeOut ? 1f - (float)(i - 1) / (jolts - 1) : 1f;
            _offsets[i] = direction * _strength * fade;
        }
    }

    private Vector3 Deviate(Vector3 direction, RandomSource random)
    {
        var axis = Vector3.Cross(direction, random.OnUnitSphere);
        if (axis.LengthSquared() < 1e-8f) axis = Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        float angle = random.Range(-_randomness, _randomness) * Mathx.Deg2Rad;
        return Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle));
    }

    private protected override void Apply(float eased, float progress)
    {
        if (progress >= 1f || progress <= 0f)
        {
            _transform.LocalPosition = _origin;
            return;
        }
        float along = Math.Clamp(eased, 0f, 1f) * (_offsets.Length - 1);
        int i = Math.Min((int)along, _offsets.Length - 2);
        _transform.LocalPosition = _origin + Vector3.Lerp(_offsets[i], _offsets[i + 1], along - i);
    }
}
