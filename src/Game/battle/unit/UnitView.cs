using System.Numerics;
using Core;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Player;

namespace Game.Unit;

/// <summary>
/// The scene side of a unit: where it stands, the node that turns to face its walk, where its
/// projectiles appear, its hit centre and radius, its animator and the renderers that blink when hit.
/// </summary>
public abstract partial class UnitView : BehaviourWithModel<UnitModel>
{
    private CapsuleCollider? _capsule;
    private Animator? _animator;
    private Transform _rotateNode = null!;
    private Transform _bulletNode = null!;
    private Transform _aimNode = null!;
    private Renderer[] _renderers = [];
    private float _radius = 0.5f;
    private Material[] _materials = [];

    /// <summary>The view's own world position.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>World position of the hit centre.</summary>
    public Vector3 AimPosition
    {
        get => _aimNode.Position;
        set => _aimNode.Position = value;
    }

    /// <summary>World rotation of the turning node.</summary>
    public Quaternion Rotation
    {
        get => _rotateNode.Rotation;
        set => _rotateNode.Rotation = value;
    }

    public Transform RotateNode => _rotateNode;

    public Transform BulletNode => _bulletNode;

    /// <summary>The node at the hit centre.</summary>
    public Transform AimNode => _aimNode;

    public float Radius => _radius;

    /// <summary>Seconds the animation state now playing lasts.</summary>
    public float GetCurrentStateLength => _animator?.CurrentStateLength ?? 0f;

    public void SetCollisionEnabled(bool value)
    {
        if (_capsule != null) _capsule.Enabled = value;
    }

    /// <summary>Idle from a random point of its cycle, so idle crowds are out of step.</summary>
    public void Idle() => PlayAnimation(AnimatorStateType.Idle, Scene.Random.Value);

    public void Walk() => PlayAnimation(AnimatorStateType.Walk, float.NegativeInfinity);

    public void Jump() => PlayAnimation(AnimatorStateType.Jump, float.NegativeInfinity);

    public void Die() => PlayAnimation(AnimatorStateType.Die, float.NegativeInfinity);

    /// <summary>
    /// Plays the state <paramref name="time"/> seconds in; with no time (negative infinity) a state already
    /// playing goes on. The pose applies in this frame.
    /// </summary>
    public void PlayAnimation(AnimatorStateType state, float time)
    {
        if (_animator == null) return;
        _animator.PlayInFixedTime(StateHashes[(int)state], 0, time);
        _animator.Evaluate(0f);
    }

    protected override void Awake()
    {
        base.Awake();
        // Each renderer gets a material of its own, so one unit's blink leaves the others alone.
        _materials = new Material[_renderers.Length];
        for (int i = 0; i < _renderers.Length; i++)
        {
            _materials[i] = new Material(_renderers[i].Material);
            _renderers[i].Material = _materials[i];
        }
        // Set from the start, so the first hit's flash adds no property.
        SetBlinkAmount(0f);
        if (_capsule != null) _capsule.Radius = _radius;
    }

    private static readonly int[] StateHashes =
    [
        Animator.StringToHash(nameof(AnimatorStateType.Walk)),
        Animator.StringToHash(nameof(AnimatorStateType.Jump)),
        Animator.StringToHash(nameof(AnimatorStateType.Die)),
        Animator.StringToHash(nameof(AnimatorStateType.Idle)),
    ];
}
