/*
 * Checks the tweens that act on transforms: world and local position, height alone, scale,
 * rotation, and turns about world axes. The Child helper sets a transform under a moved and turned
 * parent, so mixing up world and local space gives a visibly wrong result. Values are read halfway
 * and at the end, with the Near helpers allowing for rounding. Two tests change the same transform
 * from elsewhere during a tween, to check that it leaves the rest alone.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TransformTweenTests
{
    private const float Frame = 0.125f;

    private readonly TestWorld _world = new();

    private Transform Child(out Transform parent)
    {
        parent = _world.Create("parent").Transform;
        parent.Position = new Vector3(5f, 0f, 0f);
        // The quarter turn makes the parent's local +Z point along world +X, so a child at local
        // (0, 0, 2) is at world (5 + 2, 0, 0).
        parent.Rotation = Rotation.Euler(0f, 90f, 0f);
        return _world.Create("child", parent).Transform;
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Compares by angle because a quaternion and its negation are the same rotation, though their
    /// components differ.
    /// </summary>
    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(Rotation.Angle(expected, actual) < 0.05f, $"expected {Rotation.ToEuler(expected)}, got {Rotation.ToEuler(actual)}");

    [Fact]
    public void Position_tweens_in_world_space_and_local_position_in_the_parents()
    {
        var child = Child(out _);
        child.TweenPosition(new Vector3(5f, 0f, 8f), 0.5f).SetEase(Ease.Linear);
        _world.Step(Frame, 2);
        Near(new Vector3(5f, 0f, 4f), child.Position);
        _world.Step(Frame, 2);
        Near(new Vector3(5f, 0f, 8f), child.Position);

        child.TweenLocalPosition(new Vector3(0f, 0f, 2f), 0.25f);
        _world.Step(Frame, 2);
        Near(new Vector3(0f, 0f, 2f), child.LocalPosition);
        Near(new Vector3(7f, 0f, 0f), child.Position);
    }

    [Fact]
    public void Position_y_moves_only_the_height()
    {
        var lifter = _world.Create("lifter").Transform;
        lifter.Position = new Vector3(1f, 0f, 3f);
        lifter.TweenPositionY(4f, 0.25f);
        // A second tween writes X in the same frames. If the height tween wrote back a whole
        // position kept from its start, X would not reach 5.
        _world.Scene.Tweens.To(() => lifter.Position.X, x => lifter.Position = lifter.Position with { X = x }, 5f, 0.25f);

        _world.Step(Frame, 2);

        Near(new Vector3(5f, 4f, 3f), lifter.Position);
    }

    [Fact]
    public void Scale_tweens_the_local_scale_with_overshoot()
    {
        var button = _world.Create("button").Transform;
        button.LocalScale = new Vector3(0.95f);
        button.TweenScale(1f, 0.5f).SetEase(Ease.OutBack, 1f);

        _world.Step(Frame, 3);
        // Three of four frames give p = 0.75, where an overshoot of 1 yields 1.03125, so the scale
        // is 0.95 + 0.05 * 1.03125 = 1.0016, just past the end value.
        Assert.Equal(0.95f + 0.05f * Easing.Evaluate(Ease.OutBack, 0.75f, 1f), button.LocalScale.X, 1e-5f);
        Assert.True(button.LocalScale.X > 1f);
        _world.Step(Frame);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void Rotation_tweens_to_a_rotation_or_euler_angles_along_the_shortest_arc()
    {
        var child = Child(out _);
        // From the parent's yaw of 90 to -30: the short way is 120 degrees back, not 240 on.
        child.TweenRotation(new Vector3(0f, -30f, 0f), 0.5f).SetEase(Ease.Linear);
        _world.Step(Frame, 2);
        // Half of the 120 degrees back from 90 leaves a yaw of 30.
        Near(Rotation.Euler(0f, 30f, 0f), child.Rotation);
        _world.Step(Frame, 2);
        Near(Rotation.Euler(0f, -30f, 0f), child.Rotation);

        child.TweenLocalRotation(Rotation.Euler(30f, 0f, 0f), 0.25f);
        _world.Step(Frame, 2);
        Near(Rotation.Euler(30f, 0f, 0f), child.LocalRotation);
    }

    [Fact]
    public void World_axis_turn_adds_a_whole_spin_and_composes_with_other_turns()
    {
        var node = _world.Create("node").Transform;
        node.Rotation = Rotation.Euler(0f, 30f, 0f);
        var quarter = Rotation.Euler(0f, 90f, 0f);
        // A whole turn ends in the orientation it began with, so blending between start and end
        // rotations would not move at all. The tween has to work from the angle itself.
        node.TweenRotateAroundWorld(new Vector3(0f, -360f, 0f), 0.5f).SetEase(Ease.Linear);

        _world.Step(Frame, 2);
        Near(Rotation.Euler(0f, 30f - 180f, 0f), node.Rotation);
        // This outside turn happens midway. The tween must add its remaining 180 degrees to it
        // instead of writing an absolute rotation: 30 - 360 + 90 is the same as -240, or 120.
        node.Rotation = quarter * node.Rotation;
        _world.Step(Frame, 2);

        Near(Rotation.Euler(0f, 120f, 0f), node.Rotation);
    }

    [Fact]
    public void World_axis_turn_is_about_world_axes_under_a_turned_parent()
    {
        var child = Child(out _);
        // Pitching the child by 90 degrees takes its own Y axis away from the world's, so a turn
        // about the wrong one shows up.
        child.LocalRotation = Rotation.Euler(90f, 0f, 0f);
        var start = child.Rotation;
        child.TweenRotateAroundWorld(new Vector3(0f, 90f, 0f), 0.25f);

        _world.Step(Frame, 2);

        // Multiplying the turn on the left of the starting rotation applies it about world axes.
        Near(Rotation.Euler(0f, 90f, 0f) * start, child.Rotation);
    }
}
