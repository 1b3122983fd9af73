/*
 * Poses a small hand-built unit with the humanoid motion functions and checks the resulting
 * transforms. The constructor builds the hierarchy unit, turn, model, with limbs below the model,
 * and registers four states on the animator. Tests then pick a state and a normalised start time
 * and call Evaluate directly, so the time that passes is just what they hand in. Evaluate(0)
 * applies the pose of the chosen moment without moving on.
 */
using System.Numerics;
using Engine.Animation;
using Engine.App;
using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Tests.Battle.Combat;

/// <summary>The units' procedural motions on a model with the humanoid limbs, some nested below others.</summary>
public sealed class HumanoidMotionTests
{
    private readonly Scene _scene = new(EngineServices.Simulated());
    private readonly Animator _animator;
    private readonly Transform _model;
    private readonly Transform _legLeft;
    private readonly Transform _legRight;
    private readonly Transform _armLeft;
    /// <summary>
    /// Not zero, so a motion that overwrites the model's rest position instead of adding to it
    /// shows up in the height checks.
    /// </summary>
    private readonly Vector3 _modelRestPosition = new(0f, 0.1f, 0f);

    public HumanoidMotionTests()
    {
        var unit = _scene.CreateObject("unit");
        var turn = _scene.CreateObject("turn", unit.Transform);
        _model = _scene.CreateObject("model", turn.Transform).Transform;
        _model.LocalPosition = _modelRestPosition;
        var body = _scene.CreateObject("body", _model).Transform;
        // Limbs are named after the HumanoidPart members, the names the animator is given to find
        // its parts by. The legs hang directly below the model while the arm hangs below the body,
        // which covers both depths of nesting.
        _legLeft = _scene.CreateObject(nameof(HumanoidPart.LegLeft), _model).Transform;
        _legRight = _scene.CreateObject(nameof(HumanoidPart.LegRight), _model).Transform;
        _armLeft = _scene.CreateObject(nameof(HumanoidPart.ArmLeft), body).Transform;
        _armLeft.LocalPosition = new Vector3(-0.4f, 1f, 0f);

        _animator = unit.AddComponent<Animator>();
        _animator.PartNames = HumanoidMotions.PartNames;
        _animator.AddState("Idle", 2f, loop: true, HumanoidMotions.Idle);
        _animator.AddState("Walk", 0.8f, loop: true, HumanoidMotions.Walk);
        _animator.AddState("Jump", 0.6f, loop: false, HumanoidMotions.Jump);
        _animator.AddState("Die", 1f, loop: false, HumanoidMotions.Die);
        _animator.Model = _model;
    }

    /// <summary>What the scene does for an enabled animator every frame.</summary>
    private void Play(float seconds, int frames)
    {
        for (int i = 0; i < frames; i++) _animator.Evaluate(seconds);
    }

    /// <summary>
    /// Wraps the angle into -180 to 180, so a backward swing that reads as 340 degrees comes out as
    /// -20 and its sign can be compared.
    /// </summary>
    private static float Pitch(Transform t) => Mathx.DeltaAngle(0f, t.LocalEulerAngles.X);

    [Fact]
    public void Walking_swings_the_legs_against_each_other_and_leans_forward()
    {
        // A quarter of the 0.8 s cycle, that is 0.2 s in, where the left leg is swung well to one
        // side and the right leg mirrors it.
        _animator.Play("Walk", 0, 0.25f);
        _animator.Evaluate(0f);

        Assert.True(Pitch(_legLeft) > 20f);
        Assert.Equal(-Pitch(_legLeft), Pitch(_legRight), 3);
        Assert.True(Pitch(_armLeft) < -20f);
        Assert.True(Pitch(_model) > 0f);
        Assert.True(_model.LocalPosition.Y > _modelRestPosition.Y);
    }

    [Fact]
    public void Dying_ends_on_its_back_flattened_and_holds_that_pose()
    {
        _animator.Play("Die");
        Play(0.1f, 15);

        // Fifteen steps of 0.1 s on a 1 s state give 1.5: the normalised time keeps counting past
        // the end of a state that doesn't loop, while the pose stays at its last moment.
        Assert.Equal(1.5f, _animator.NormalizedTime, 3);
        // The model's own up axis in world space; close to -Z means it has tipped over backward by
        // about 90 degrees.
        var up = Vector3.Transform(Vector3.UnitY, _model.Rotation);
        Assert.True(up.Z < -0.99f, $"model up {up}");
        Assert.True(_model.LocalScale.Z < 0.7f);
        // Lifted by its flattened half-thickness, so its back lies on the ground rather than in it.
        float lift = HumanoidMotionSettings.Default.DieLift * _model.LocalScale.Z;
        Assert.Equal(_modelRestPosition.Y + lift, _model.LocalPosition.Y, 4);

        // Compared exactly, without a tolerance, so even a slight drift during the next half
        // second fails.
        var held = _model.LocalToWorldMatrix;
        Play(0.1f, 5);
        Assert.Equal(held, _model.LocalToWorldMatrix);
    }

    [Fact]
    public void Jumping_leaves_the_ground_halfway_and_lands_back_at_rest_height()
    {
        _animator.Play("Jump", 0, 0.5f);
        _animator.Evaluate(0f);
        Assert.True(_model.LocalPosition.Y > _modelRestPosition.Y + 0.4f);

        // Normalised time 1 is the end of the jump, since the state doesn't loop; the height must
        // be back at the rest value of 0.1, not at 0.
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

        // 0.1 and 0.45 of the 2 s cycle are 0.2 s and 0.9 s. The heights must differ when rounded
        // to three decimals, or units started at different times would bob in unison.
        _animator.Play("Idle", 0, 0.45f);
        _animator.Evaluate(0f);

        Assert.NotEqual(first, _model.LocalPosition.Y, 3);
    }
}
