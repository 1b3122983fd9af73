/*
 * Checks the capsule volume used for hit tests, both through its point and sphere queries and
 * through the world-space shape it yields. That shape is a core segment from A to B with a radius
 * around it, worked out from the component's settings and the object's transform. The constructor
 * gives each test an upright capsule from y = 0 to y = 2.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Tests.Support;

namespace Engine.Tests.Physics;

public class CapsuleColliderTests
{
    private readonly TestWorld _world = new();
    private readonly CapsuleCollider _capsule;

    public CapsuleColliderTests()
    {
        _capsule = _world.Create("unit").AddComponent<CapsuleCollider>();
        _capsule.Center = new Vector3(0f, 1f, 0f);
        _capsule.Radius = 0.5f;
        _capsule.Height = 2f;
    }

    [Fact]
    public void Switching_the_volume_off_or_deactivating_its_object_makes_it_hit_nothing()
    {
        var inside = new Vector3(0f, 1f, 0f);
        Assert.True(_capsule.Contains(inside));

        _capsule.Enabled = false;
        Assert.False(_capsule.IsHitEnabled);
        Assert.False(_capsule.Contains(inside));
        Assert.False(_capsule.Intersects(inside, 1f));

        // Switched on again first, so that only the inactive object can explain the miss that
        // follows.
        _capsule.Enabled = true;
        _capsule.GameObject.SetActive(false);
        Assert.False(_capsule.Intersects(inside, 1f));

        _capsule.GameObject.SetActive(true);
        Assert.True(_capsule.Intersects(inside, 1f));
    }

    [Theory]
    // Along the axis: the caps reach from y = 0 to y = 2.
    [InlineData(0f, 2.4f, 0f, 0.45f, true)]
    [InlineData(0f, 2.6f, 0f, 0.5f, false)]
    [InlineData(0f, -0.3f, 0f, 0.35f, true)]
    // Beside the straight part: radius 0.5 around the segment from y = 0.5 to y = 1.5.
    [InlineData(0.9f, 1.2f, 0f, 0.45f, true)]
    [InlineData(0.9f, 1.2f, 0f, 0.35f, false)]
    // Beside the cap corner: distance to (0, 1.5, 0) is 1.
    [InlineData(0.6f, 2.3f, 0f, 0.55f, true)]
    [InlineData(0.6f, 2.3f, 0f, 0.45f, false)]
    public void A_sphere_hits_the_capsule_when_it_reaches_within_the_radius_of_its_core_segment(float x, float y, float z, float radius, bool hits)
    {
        // A hit needs the distance to the core segment to be within both radii together. In the
        // first row the sphere is 2.4 - 1.5 = 0.9 away, less than 0.5 + 0.45; in the second 1.1
        // exceeds 0.5 + 0.5.
        Assert.Equal(hits, _capsule.Intersects(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void The_world_capsule_follows_placement_scale_and_direction()
    {
        _capsule.Transform.Position = new Vector3(10f, 0f, 0f);
        _capsule.Transform.LocalScale = new Vector3(2f, 1f, 2f);
        // The height now runs along Z and takes that scale, 4 × 2 = 8. X and Y lie across the axis
        // with scales 2 and 1, and the radius follows the 2.
        _capsule.Direction = CapsuleDirection.Z;
        _capsule.Height = 4f;

        var world = _capsule.WorldCapsule;

        // Radius 0.5 scaled by 2 across the axis; half of the 8-unit height less the 1-unit caps along +Z.
        Assert.Equal(1f, world.Radius, 5);
        Assert.Equal(new Vector3(10f, 1f, -3f), world.A);
        Assert.Equal(new Vector3(10f, 1f, 3f), world.B);
        var (center, bound) = world.BoundingSphere;
        Assert.Equal(new Vector3(10f, 1f, 0f), center);
        // Half the segment plus the radius, 3 + 1.
        Assert.Equal(4f, bound, 5);

        _capsule.Transform.Rotation = Rotation.Euler(0f, 90f, 0f);
        // The turn lays the capsule's Z axis along +X, so B lies 3 units beyond the centre at x =
        // 10.
        Assert.Equal(13f, _capsule.WorldCapsule.B.X, 4);
    }

    [Fact]
    public void A_height_shorter_than_the_diameter_makes_a_sphere()
    {
        // Less than the diameter of 1, so nothing is left for the straight part and both ends of
        // the segment meet at the centre.
        _capsule.Height = 0.2f;

        var world = _capsule.WorldCapsule;

        Assert.Equal(world.A, world.B);
        // The sphere of radius 0.5 around y = 1 ends at 1.5, between these two points.
        Assert.True(_capsule.Contains(new Vector3(0f, 1.45f, 0f)));
        Assert.False(_capsule.Contains(new Vector3(0f, 1.55f, 0f)));
    }
}
