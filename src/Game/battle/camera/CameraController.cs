using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace Game;

/// <summary>
/// The battle camera rig: glides after its target and aims a fixed distance ahead of where the target
/// faces. The camera itself is a child of the rig, so the rig's position is the point looked at.
/// </summary>
public sealed partial class CameraController : Behaviour
{
    private const int _shakeVibrato = 20;
    private const float _shakeDuration = 0.3f;
    private const float _shakeStrength = 0.1f;

    private Camera _camera = null!;
    private float _distance;
    private float _sensitivity = 10f;
    private Transform? _target;
    private bool _isShaking;

    public Camera Camera => _camera;

    /// <summary>Places the rig at the position's x and y, with z = 0.</summary>
    public void SetPosition(Vector3 position) => Transform.Position = new Vector3(position.X, position.Y, 0f);

    public void SetTarget(Transform? node) => _target = node;

    public void SetEnable(bool value) => Enabled = value;

    /// <summary>The player's settings; with screen shake off the camera holds still.</summary>
    public GameOptions? Options { get; set; }

    public void Shake()
    {
        if (_isShaking || Options is { ScreenShake: false }) return;

        _isShaking = true;
        _camera.Transform.ShakePosition(_shakeDuration, _shakeStrength, _shakeVibrato, 90f, fadeOut: true)
            .SetId(this)
            .OnComplete(() =>
            {
                Scene.Tweens.KillById(this);
                _isShaking = false;
            });
    }

    protected override void Update()
    {
        if (_target == null) return;

        var goal = _target.Position + _target.Forward * _distance;
        float k = Math.Clamp(Scene.Time.DeltaTime * _sensitivity, 0f, 1f);
        Transform.Position += (goal - Transform.Position) * k;
    }

    protected override void OnDisable()
    {
        // A shake cut short skips its completion step; clear the flag here so a later shake can run.
        Scene.Tweens.KillById(this);
        _isShaking = false;
    }
}
