/*
 * Poses a small model through an animator and compares the resulting transforms with values worked
 * out by hand. xUnit builds a new instance for each case, so the hierarchy from the constructor
 * (unit, model, body, Arm) starts at rest each time. A test picks a state with Play, has Evaluate
 * apply its pose, then reads the model and arm transforms. Rise lasts one second, so seconds
 * handed to Evaluate equal phase. The culling cases also advance the scene's rendered-frame count
 * by hand.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

/// <summary>How an animator applies the pose its state's motion writes: from the rest pose of the model and
/// of the parts it names, found anywhere below the model.</summary>
public class AnimatorMotionTests
{
    private readonly TestWorld _world = new();
    private readonly Animator _animator;
    private readonly Transform _model;
    private readonly Transform _arm;
    private readonly MeshRenderer _armRenderer;
    /// <summary>
    /// Off zero on purpose: a pose written over the rest position instead of added to it would miss
    /// by 0.1.
    /// </summary>
    private readonly Vector3 _restPosition = new(0f, 0.1f, 0f);
    /// <summary>
    /// A turn about Y, while the motion turns the arm about X, so the order in which rest and pose
    /// are multiplied shows in the result.
    /// </summary>
    private readonly Quaternion _armRest = Rotation.Euler(new Vector3(0f, 30f, 0f));

    public AnimatorMotionTests()
    {
        var unit = _world.Create("unit");
        _model = _world.Create("model", unit.Transform).Transform;
        _model.LocalPosition = _restPosition;
        // A scale other than 1 makes the scaling of the offset and the multiplying of the swell
        // visible in the expected numbers.
        _model.LocalScale = new Vector3(2f);
        var body = _world.Create("body", _model).Transform;
        // Arm hangs under body, not directly under the model, so finding it takes a search deeper
        // than the direct children.
        _arm = _world.Create("Arm", body).Transform;
        _arm.LocalRotation = _armRest;
        _armRenderer = _arm.GameObject.AddComponent<MeshRenderer>();

        _animator = unit.AddComponent<Animator>();
        // Tail matches nothing in the hierarchy; its index still exists, so turning part 1 must be
        // harmless.
        _animator.PartNames = ["Arm", "Tail"];
        _animator.AddState("Rise", 1f, loop: true, new RiseMotion());
        _animator.AddState("Still", 1f, loop: true);
        _animator.Model = _model;
    }

    /// <summary>Rises by the phase, leans 10 degrees, swells, turns the arm (part 0), the missing tail
    /// (part 1) and a part no name stands for (part 2).</summary>
    private sealed class RiseMotion : IAnimatorMotion
    {
        /// <summary>
        /// Offset and arm turn follow the phase, while lean and swell are constant. At phase 0.5
        /// the offset is 0.5 and the arm turns 45 degrees. Indices refer to PartNames, so 2 lies
        /// past the two names given.
        /// </summary>
        public void Evaluate(float phase, MotionPose pose)
        {
            pose.Offset = new Vector3(0f, phase, 0f);
            pose.Euler = new Vector3(10f, 0f, 0f);
            pose.Scale = new Vector3(1f, 1.5f, 1f);
            pose.TurnPart(0, new Vector3(90f * phase, 0f, 0f));
            pose.TurnPart(1, new Vector3(45f, 0f, 0f));
            pose.TurnPart(2, new Vector3(45f, 0f, 0f));
        }
    }

    [Fact]
    public void The_pose_is_applied_from_the_rest_pose_of_the_model_and_of_its_named_parts()
    {
        _animator.Play("Rise", 0, 0.5f);
        _animator.Evaluate(0f);

        // The offset is in units of a model of scale 1, so it grows with the model.
        AssertNear(_restPosition + new Vector3(0f, 0.5f * 2f, 0f), _model.LocalPosition);
        Assert.Equal(10f, Mathx.DeltaAngle(0f, _model.LocalEulerAngles.X), 3);
        AssertNear(new Vector3(2f, 3f, 2f), _model.LocalScale);
        // The pose turn is multiplied on the right of the rest rotation, so it happens in the
        // arm's own rested axes: 90 × 0.5 = 45 degrees about X.
        var turned = _armRest * Rotation.Euler(new Vector3(45f, 0f, 0f));
        // A quaternion and its negative are the same rotation, hence the absolute value; 0.9999
        // allows about 1.6 degrees of difference.
        Assert.True(MathF.Abs(Quaternion.Dot(turned, _arm.LocalRotation)) > 0.9999f, $"arm at {_arm.LocalEulerAngles}");
    }

    [Fact]
    public void A_zero_step_after_play_applies_the_pose_in_the_same_frame()
    {
        _animator.Play("Rise", 0, 0.25f);
        // Play alone has not moved the model yet; the pose arrives with the next Evaluate, even
        // one of zero seconds. Then phase 0.25 times scale 2 lifts it by 0.5.
        AssertNear(_restPosition, _model.LocalPosition);

        _animator.Evaluate(0f);

        AssertNear(_restPosition + new Vector3(0f, 0.5f, 0f), _model.LocalPosition);
    }

    [Fact]
    public void A_state_without_motion_a_new_model_and_new_part_names_leave_the_model_at_rest()
    {
        _animator.Play("Rise", 0, 0.3f);
        _animator.Evaluate(0f);
        _animator.Play("Still");
        _animator.Evaluate(0.1f);
        // Still has no motion, so evaluating it must undo what Rise left behind rather than keep
        // the last pose.
        AssertAtRest();

        _animator.Play("Rise", 0, 0.3f);
        _animator.Evaluate(0f);
        _animator.PartNames = [];
        // Checked without another Evaluate: assigning PartNames must itself return the arm to
        // rest, since the animator stops steering it from here on.
        Assert.Equal(_armRest, _arm.LocalRotation);

        _animator.PartNames = ["Arm"];
        _animator.Evaluate(0f);
        // Letting go of the model has to restore it at once, because a later Evaluate no longer
        // has it to work on.
        _animator.Model = null;
        AssertAtRest();
    }

    public static TheoryData<AnimatorCullingMode, bool, int, bool> Culling => new()
    {
        // mode, drawn at all, frames drawn after the one it was drawn in, posed
        { AnimatorCullingMode.AlwaysAnimate, false, 0, true },
        { AnimatorCullingMode.CullUpdateTransforms, false, 0, false },
        { AnimatorCullingMode.CullUpdateTransforms, true, 0, true },
        { AnimatorCullingMode.CullUpdateTransforms, true, 1, false },
    };

    [Theory]
    [MemberData(nameof(Culling))]
    public void A_culled_animator_poses_only_a_model_drawn_in_the_last_drawn_frame_and_keeps_time_either_way(
        AnimatorCullingMode mode, bool drawn, int framesSince, bool posed)
    {
        // Play at time 0 followed by half a second gives phase 0.5, so a posed model rises by 1
        // and a culled one stays at its rest position.
        _animator.CullingMode = mode;
        _animator.Play("Rise", 0, 0f);
        var rendering = _world.Scene.Rendering;
        rendering.CountRenderedFrame();
        // The mark carries the current frame count, and each further CountRenderedFrame makes it
        // one frame older. The mark is put on the arm's renderer, so a part deep below the model
        // has to count as the model being drawn.
        if (drawn) _armRenderer.MarkVisible(rendering.RenderedFrames);
        for (int i = 0; i < framesSince; i++) rendering.CountRenderedFrame();

        _animator.Evaluate(0.5f);

        // Time is checked in the culled rows too: skipping the pose must not stop the clock, or
        // the model would resume at the wrong phase.
        Assert.Equal(0.5f, _animator.NormalizedTime, 4);
        AssertNear(posed ? _restPosition + new Vector3(0f, 0.5f * 2f, 0f) : _restPosition, _model.LocalPosition);
    }

    [Fact]
    public void A_renderer_tells_only_the_animator_whose_model_it_is_part_of_now()
    {
        _animator.CullingMode = AnimatorCullingMode.CullUpdateTransforms;
        var other = _world.Create("other").Transform;
        // The arm stays under the old model, so marking it visible must no longer count for this
        // animator. If it did, the new model would rise to 0.5 instead of staying at zero.
        _animator.Model = other;
        _animator.Play("Rise", 0, 0f);
        var rendering = _world.Scene.Rendering;
        rendering.CountRenderedFrame();
        _armRenderer.MarkVisible(rendering.RenderedFrames);

        _animator.Evaluate(0.5f);

        Assert.Equal(Vector3.Zero, other.LocalPosition);
    }

    /// <summary>
    /// Compares exactly, without tolerance: rest values must be put back as they were, not reached
    /// by undoing the pose arithmetic. The identity rotation holds because the constructor never
    /// turns the model.
    /// </summary>
    private void AssertAtRest()
    {
        Assert.Equal(_restPosition, _model.LocalPosition);
        Assert.Equal(new Vector3(2f), _model.LocalScale);
        Assert.Equal(Quaternion.Identity, _model.LocalRotation);
        Assert.Equal(_armRest, _arm.LocalRotation);
    }

    /// <summary>
    /// Allows a distance of 1e-4 for rounding in computed positions.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, saw {actual}");
}
