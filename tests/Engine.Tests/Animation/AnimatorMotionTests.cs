using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public class AnimatorMotionTests
{
    private readonly TestWorld _world = new();
    private readonly Animator _animator;
    private readonly Transform _model;
    private readonly Transform _legLeft;
    private readonly Transform _legRight;
    private readonly Transform _armLeft;
    private readonly Vector3 _modelRestPosition = new(0f, 0.1f, 0f);

    public AnimatorMotionTests()
    {
        var unit = _world.Create("unit");
        var turn = _world.Create("turn", unit.Transform);
        _model = _world.Create("model", turn.Transform).Transform;
        _model.LocalPosition = _modelRestPosition;
        var body = _world.Create("body", _model).Transform;
        _legLeft = _world.Create(AnimatorParts.LegLeft, _model).Transform;
        _legRight = _world.Create(AnimatorParts.LegRight, _model).Transform;
        _armLeft = _world.Create(AnimatorParts.ArmLeft, body).Transform;
        _armLeft.LocalPosition = new Vector3(-0.4f, 1f, 0f);

        _animator = unit.AddComponent<Animator>();
        _animator.AddState("Idle", 2f, loop: true, AnimatorMotion.Idle);
        _animator.AddState("Walk", 0.8f, loop: true, AnimatorMotion.Walk);
        _animator.AddState("Jump", 0.6f, loop: false, AnimatorMotion.Jump);
        _animator.AddState("Die", 1f, loop: false, AnimatorMotion.Die);
        _animator.AddState("Still", 1f, loop: true);
        _animator.Model = _model;
    }

    private static float Pitch(Transform t) => Mathx.DeltaAngle(0f, t.LocalEulerAngles.X);

    [Fact]
    public void Walking_swings_the_legs_against_each_other_and_leans_forward()
    {
        _animator.Play("Walk", 0, 0.25f);
        _animator.Evaluate(0f);

        Assert.True(Pitch(_legLeft) > 20f);
        Assert.Equal(-Pitch(_legLeft), Pitch(_legRight), 3);
        Assert.True(Pitch(_armLeft) < -20f);
        Assert.True(Pitch(_model) > 0f);
        Assert.True(_model.LocalPosition.Y > _modelRestPosition.Y);
    }

    [Fact]
    public void A_zero_step_after_play_applies_the_pose_in_the_same_frame()
    {
        _animator.Play("Walk", 0, 0.25f);
        Assert.Equal(0f, Pitch(_legLeft), 3);

        _animator.Evaluate(0f);

        Assert.Equal(0.2f, _animator.CurrentTime, 4);
        Assert.True(Pitch(_legLeft) > 20f);
    }

    [Fact]
    public void Dying_ends_on_its_back_flattened_and_holds_that_pose()
    {
        _animator.Play("Die");
        _world.Step(0.1f, 15);

        Assert.Equal(1.5f, _animator.NormalizedTime, 3);
        var up = Vector3.Transform(Vector3.UnitY, _model.Rotation);
        Assert.True(up.Z < -0.99f, $"model up {up}");
        Assert.True(_model.LocalScale.Z < 0.7f);
        // Lifted by its flattened half-thickness, so its back lies on the ground rather than in it.
        float lift = AnimatorMotionSettings.Default.DieLift * _model.LocalScale.Z;
        Assert.Equal(_modelRestPosition.Y + lift, _model.LocalPosition.Y, 4);

        var held = _model.LocalToWorldMatrix;
        _world.Step(0.1f, 5);
        Assert.Equal(held, _model.LocalToWorldMatrix);
    }

    [Fact]
    public void Jumping_leaves_the_ground_halfway_and_lands_back_at_rest_height()
    {
        _animator.Play("Jump", 0, 0.5f);
        _animator.Evaluate(0f);
        Assert.True(_model.LocalPosition.Y > _modelRestPosition.Y + 0.4f);

        _animator.Play("Jump", 0, 1f);
        _animator.Evaluate(0f);
        Assert.Equal(_modelRestPosition.Y, _model.LocalPosition.Y, 4);
    }

    [Fact]
    public void Idles_started_at_different_times_are_out_of_step()
    {
        _animator.Play("Idle", 0, 0.1f);
        _animator.Evaluate(0f);
        float first = _model.LocalPosition.Y;

        _animator.Play("Idle", 0, 0.45f);
        _animator.Evaluate(0f);

        Assert.NotEqual(first, _model.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_state_without_motion_and_a_new_model_leave_the_model_at_rest()
    {
        _animator.Play("Walk", 0, 0.3f);
        _animator.Evaluate(0f);

        _animator.Play("Still");
        _animator.Evaluate(0.1f);
        Assert.Equal(_modelRestPosition, _model.LocalPosition);
        Assert.Equal(Quaternion.Identity, _legLeft.LocalRotation);

        _animator.Play("Walk", 0, 0.3f);
        _animator.Evaluate(0f);
        _animator.Model = null;
        Assert.Equal(_modelRestPosition, _model.LocalPosition);
        Assert.Equal(Vector3.One, _model.LocalScale);
        Assert.Equal(Quaternion.Identity, _legRight.LocalRotation);
    }
}
