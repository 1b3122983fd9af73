using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Game;

/// <summary>Art: turns its object about the vertical axis and bobs it gently, so pickups on the ground catch the eye.</summary>
public sealed class Spinner : Behaviour
{
    private float _degreesPerSecond = 120f;
    private float _bobHeight = 0.08f;
    private float _bobRate = 3f;
    private float _phase;
    private Vector3 _rest;

    /// <summary>Adds a spinner to <paramref name="target"/>: its turn in degrees per second, and the height and rate of its bob.</summary>
    public static Spinner Build(GameObject target, float degreesPerSecond, float bobHeight, float bobRate)
    {
        var spinner = target.AddComponent<Spinner>();
        spinner._degreesPerSecond = degreesPerSecond;
        spinner._bobHeight = bobHeight;
        spinner._bobRate = bobRate;
        return spinner;
    }

    protected override void Awake() => _rest = Transform.LocalPosition;

    protected override void OnEnable() => _phase = Scene.Random.Range(0f, MathF.Tau);

    protected override void Update()
    {
        float dt = Scene.Time.DeltaTime;
        _phase += dt * _bobRate;
        Transform.LocalRotation = Rotation.Euler(0f, _degreesPerSecond * dt, 0f) * Transform.LocalRotation;
        Transform.LocalPosition = _rest + new Vector3(0f, MathF.Sin(_phase) * _bobHeight, 0f);
    }
}
