/*
 * Exercises rotations, the transform hierarchy and scene lookup through the public API. Each test
 * builds small trees in a TestWorld, changes local or world values, then reads world values back
 * to see that they follow. Expected positions are worked out by hand as scale, then rotation, then
 * the parent's position. Several tests read a position before changing an ancestor, so a result
 * kept from that first read would show up as a wrong second one.
 */
using System.Numerics;
using Engine.App;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Scenes;

public class TransformTests
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Compares by distance rather than component by component; the tolerance absorbs the rounding
    /// that sines and cosines of angles such as 90 degrees leave behind.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]   // positive yaw turns +Z toward +X
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]  // positive pitch tips forward down
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    public void Euler_angles_give_the_expected_forward(float x, float y, float z, float fx, float fy, float fz)
    {
        var t = _world.Create("t").Transform;
        t.EulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), t.Forward);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(45f, 300f, 0f)]
    [InlineData(0f, 135f, 270f)]
    [InlineData(350f, 10f, 5f)]
    public void Euler_round_trips_through_a_rotation(float x, float y, float z)
    {
        var q = Rotation.Euler(x, y, z);
        // Compares the two rotations, not the angle triples, because different triples can name
        // one rotation: 350 and -10 degrees about an axis are the same turn.
        var back = Rotation.Euler(Rotation.ToEuler(q));
        Assert.True(Rotation.Angle(q, back) < 0.01f);
    }

    [Fact]
    public void Euler_applies_z_then_x_then_y()
    {
        // A quaternion product applies its rightmost factor first, so this turns 60 about Z, then
        // 30 about X, then 90 about Y.
        var composed = Rotation.Euler(0, 90, 0) * Rotation.Euler(30, 0, 0) * Rotation.Euler(0, 0, 60);
        Assert.True(Rotation.Angle(composed, Rotation.Euler(30, 90, 60)) < 0.01f);
    }

    [Fact]
    public void Look_rotation_points_forward_along_the_direction_and_keeps_up_upright()
    {
        var direction = Vector3.Normalize(new Vector3(1f, -0.5f, 2f));
        var q = Rotation.LookRotation(direction, Vector3.UnitY);
        Near(direction, Vector3.Transform(Vector3.UnitZ, q));
        // The direction slopes downward, so the rotated up axis has to lean away from world up;
        // only its sign is checked, which rules out a result that is upside down.
        Assert.True(Vector3.Transform(Vector3.UnitY, q).Y > 0f);
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Rotation.LookRotation(Vector3.UnitX)));
        // A zero vector gives no direction to face, so the identity is expected, and exactly
        // rather than within a tolerance.
        Assert.Equal(Quaternion.Identity, Rotation.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void Children_follow_their_parent_through_position_rotation_and_scale()
    {
        var parent = _world.Create("parent").Transform;
        var child = _world.Create("child", parent).Transform;
        child.LocalPosition = new Vector3(0, 0, 2);
        parent.Position = new Vector3(1, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);

        // The local offset (0,0,2) doubles to (0,0,4), the 90 degree yaw turns it to (4,0,0), and
        // the parent's position brings it to (5,0,0).
        Near(new Vector3(5, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        // The child's own position is the origin of its local space, so the first term is zero and
        // only LocalPosition remains.
        Near(new Vector3(0, 0, 2), child.InverseTransformPoint(child.Position) + child.LocalPosition);
    }

    [Fact]
    public void Set_parent_keeps_world_placement_or_local_placement_as_asked()
    {
        var parent = _world.Create("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        var staying = _world.Create("staying").Transform;
        staying.Position = new Vector3(1, 2, 3);
        var local = _world.Create("local").Transform;
        local.Position = new Vector3(1, 2, 3);

        staying.SetParent(parent, worldPositionStays: true);
        local.SetParent(parent, worldPositionStays: false);

        Near(new Vector3(1, 2, 3), staying.Position);
        Near(new Vector3(1, 2, 3), local.LocalPosition);
        // With the local values kept, the yaw turns (1,2,3) into (3,2,-1), and the parent at x =
        // 10 moves that to (13,2,-1).
        Near(new Vector3(13, 2, -1), local.Position);
    }

    [Fact]
    public void Moving_a_deep_chain_updates_every_descendant()
    {
        var root = _world.Create("n0").Transform;
        var node = root;
        // Links 49 children below the root, each one unit along X from its parent, and leaves node
        // at the deepest one.
        for (int i = 1; i < 50; i++)
        {
            node = _world.Create($"n{i}", node).Transform;
            node.LocalPosition = Vector3.UnitX;
        }
        Near(new Vector3(49, 0, 0), node.Position);
        root.Position = new Vector3(0, 5, 0);
        Near(new Vector3(49, 5, 0), node.Position);
        // Stretching the first link from 1 to 2 shifts everything below it, so the leaf goes from
        // 49 to 50 while keeping the root's height of 5.
        root.GetChild(0).LocalPosition = new Vector3(2, 0, 0);
        Near(new Vector3(50, 5, 0), node.Position);
    }

    [Fact]
    public void A_child_follows_a_new_parent_that_was_recomputed_as_often_as_the_old_one()
    {
        var a = _world.Create("a").Transform;
        var b = _world.Create("b").Transform;
        a.Position = new Vector3(1, 0, 0);
        b.Position = new Vector3(5, 0, 0);
        var child = _world.Create("child", a).Transform;
        child.LocalPosition = Vector3.UnitZ;
        // These two reads make both parents compute their world values equally often before the
        // switch, so a child that compared only a count of recomputations would miss that its
        // parent changed.
        Near(new Vector3(1, 0, 1), child.Position);
        Near(new Vector3(5, 0, 0), b.Position);

        child.SetParent(b, worldPositionStays: false);

        Near(new Vector3(5, 0, 1), child.Position);
        b.LocalScale = new Vector3(2, 2, 2);
        // Doubling the new parent's scale doubles the child's local Z offset from 1 to 2, which
        // shows that the child now follows later changes of b.
        Near(new Vector3(5, 0, 2), child.Position);
    }

    [Fact]
    public void Sibling_order_can_be_changed_and_find_walks_paths()
    {
        var parent = _world.Create("parent").Transform;
        var a = _world.Create("a", parent).Transform;
        var b = _world.Create("b", parent).Transform;
        _world.Create("deep", b);

        b.SetAsFirstSibling();
        Assert.Equal(0, b.GetSiblingIndex());
        Assert.Equal(1, a.GetSiblingIndex());
        // The path starts below the transform it is called on, so "parent" is not part of it.
        Assert.Same(b.GetChild(0), parent.Find("b/deep"));
        Assert.Null(parent.Find("b/missing"));
        // b is already a child of parent, so this would close a loop in the hierarchy; it has to
        // throw.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(b));
    }

    [Fact]
    public void Templates_instantiate_fresh_trees_and_find_locates_objects_by_name()
    {
        // The callback fills in the root of each new instance, so every Instantiate call runs it
        // again and gets a Lid of its own.
        var template = new Template("Crate", root => root.Scene.CreateObject("Lid", root.Transform));
        _world.Scene.Resources.Register("Props/Crate", template);

        var first = _world.Scene.Instantiate("Props/Crate")!;
        var second = _world.Scene.Instantiate(template);

        Assert.NotSame(first, second);
        Assert.NotSame(first.Transform.Find("Lid"), second.Transform.Find("Lid"));
        // Both instances are named Crate; the lookup returns the one created first.
        Assert.Same(first, _world.Scene.Find("Crate"));
        Assert.Null(_world.Scene.Instantiate("Props/Missing"));
        Assert.Contains(_world.LogLines.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Props/Missing"));
    }
}
