/*
 * Checks how Camera turns world points into screen, viewport and ray coordinates and back.
 * MakeCamera places a 60 degree camera in a TestWorld, and the tests compare its projections with
 * positions worked out by hand from TanHalf and Aspect. Screen points have their origin at the
 * bottom left and carry the depth along the view direction in Z. xUnit builds a new instance of
 * the class for each test case, so a changed ScreenWidth or an added camera does not reach the
 * next one.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class CameraProjectionTests
{
    /// <summary>
    /// The expected pixels are built from this size, so they hold only while TestWorld starts with
    /// a 540 by 960 screen.
    /// </summary>
    private const float Width = 540f, Height = 960f;
    /// <summary>
    /// Half of the 60 degree vertical field of view. At depth d the view reaches d * TanHalf up and
    /// down, about 5.77 at depth 10, and that times Aspect to each side, about 3.25.
    /// </summary>
    private static readonly float TanHalf = MathF.Tan(30f * Mathx.Deg2Rad);
    private static readonly float Aspect = Width / Height;

    private readonly TestWorld _world = new();

    /// <summary>
    /// The field of view is set here rather than left to the default, because TanHalf is only right
    /// for 60 degrees.
    /// </summary>
    private Camera MakeCamera(Vector3 position, Vector3 euler)
    {
        var camera = _world.Create("Camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = euler;
        camera.FieldOfView = 60f;
        return camera;
    }

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Each row gives a world point seen from an unrotated camera at the origin, and its expected
    /// pixel and depth. The corner row uses depth 5: (-1.62, -2.89, 5) must land on pixel (0, 0)
    /// and keep depth 5.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> FrustumEdges => new()
    {
        { "centre", new(0, 0, 10), new(Width / 2, Height / 2, 10) },
        { "top edge", new(0, 10 * TanHalf, 10), new(Width / 2, Height, 10) },
        { "right edge", new(10 * TanHalf * Aspect, 0, 10), new(Width, Height / 2, 10) },
        { "bottom-left corner", new(-5 * TanHalf * Aspect, -5 * TanHalf, 5), new(0, 0, 5) },
        { "near plane centre", new(0, 0, 0.3f), new(Width / 2, Height / 2, 0.3f) },
    };

    [Theory]
    [MemberData(nameof(FrustumEdges))]
    public void World_to_screen_maps_the_frustum_edges_to_the_screen_edges(string where, Vector3 world, Vector3 screen)
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        Assert.True(Vector3.Distance(screen, camera.WorldToScreenPoint(world)) < 1e-2f, where);
    }

    [Fact]
    public void A_turned_camera_keeps_the_left_handed_conventions()
    {
        // Yaw +90 looks along +X; the camera's right is then -Z.
        var camera = MakeCamera(new Vector3(5, 0, 0), new Vector3(0, 90, 0));
        // The point is 10 units along +X from the camera at x = 5, so it must appear at the screen
        // centre with depth 10.
        Near(new Vector3(Width / 2, Height / 2, 10), camera.WorldToScreenPoint(new Vector3(15, 0, 0)));
        Assert.True(camera.WorldToScreenPoint(new Vector3(15, 0, -2)).X > Width / 2);
        Assert.True(camera.WorldToScreenPoint(new Vector3(15, 2, 0)).Y > Height / 2);
    }

    [Fact]
    public void A_camera_tilted_down_shows_plus_x_right_and_plus_z_up()
    {
        // A positive pitch tilts the view down. From here the origin lies about 12.2 units deep,
        // close to the screen centre.
        var camera = MakeCamera(new Vector3(0, 10, -7), new Vector3(55, 0, 0));
        var centre = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.True(camera.WorldToScreenPoint(Vector3.UnitX).X > centre.X);
        Assert.True(camera.WorldToScreenPoint(Vector3.UnitZ).Y > centre.Y);
        Assert.True(centre.Z > 0f);
    }

    [Theory]
    [InlineData(0f, 0f, -5f)]
    [InlineData(3f, 1f, -0.5f)]
    public void Points_behind_the_camera_have_negative_depth(float x, float y, float z)
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        var screen = camera.WorldToScreenPoint(new Vector3(x, y, z));
        // Depth is signed and equals the view-space z, so callers can tell a point behind the
        // camera by Z alone. X and Y must still be finite numbers there.
        Assert.Equal(z, screen.Z, 3);
        Assert.True(float.IsFinite(screen.X) && float.IsFinite(screen.Y));
    }

    [Fact]
    public void A_wider_screen_shows_more_at_the_sides_without_changing_the_vertical_view()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        var point = new Vector3(1.5f, 2f, 10f);
        var narrow = camera.WorldToScreenPoint(point);
        // The same camera is read again after the width changes, so the projection has to follow
        // the current screen size and not one kept from the first call.
        _world.Services.Application.ScreenWidth = 1080;
        var wide = camera.WorldToScreenPoint(point);

        Assert.Equal(narrow.Y, wide.Y, 2);
        // Only the centre moves, from 270 to 540. The point stays 1.5 / 5.77 * 480, about 125
        // pixels, to the right of it, because the scale comes from the height.
        Assert.Equal(narrow.X - Width / 2, wide.X - 1080 / 2, 2);
        Assert.Equal(1080f / 960f, camera.Aspect, 4);
    }

    public static TheoryData<Vector3> ScenePoints => new()
    {
        new(0, 0, 0), new(3, 0, 4), new(-2, 1.5f, 9), new(4, -1, 1),
    };

    [Theory]
    [MemberData(nameof(ScenePoints))]
    public void Conversions_round_trip_through_screen_and_viewport_space(Vector3 world)
    {
        var camera = MakeCamera(new Vector3(1, 10, -7), new Vector3(55, -10, 0));
        Near(world, camera.ViewportToWorldPoint(camera.WorldToViewportPoint(world)));
        Near(world, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world)));

        var screen = camera.WorldToScreenPoint(world);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // Projecting the point onto the ray gives the distance to its nearest spot on the ray,
        // provided the direction has unit length. GetPoint then returns the world point only if
        // the ray really passes through it.
        float along = Vector3.Dot(world - ray.Origin, ray.Direction);
        Near(world, ray.GetPoint(along));
    }

    [Fact]
    public void A_screen_ray_picks_the_ground_point_under_the_pointer()
    {
        var camera = MakeCamera(new Vector3(0, 10, -7), new Vector3(55, 0, 0));
        var target = new Vector3(2, 0, 3);
        var screen = camera.WorldToScreenPoint(target);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        // The plane is y = 0, where the target lies, so the hit distance must lead back to the
        // target itself.
        Assert.True(ray.TryIntersect(new Plane(Vector3.UnitY, 0f), out float distance));
        Near(target, ray.GetPoint(distance));
        Assert.False(ray.TryIntersect(new Plane(Vector3.UnitY, -20f), out _)); // a plane above the camera is behind the ray
    }

    [Fact]
    public void A_render_texture_camera_projects_into_texture_pixels()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.TargetTexture = new RenderTexture(200, 100);
        // The screen width changes after the texture is set, to show that it no longer has a say:
        // the aspect stays 200 / 100 = 2.
        _world.Services.Application.ScreenWidth = 1234;

        Assert.Equal(2f, camera.Aspect, 4);
        // With aspect 2 the right edge at depth 10 is x = 11.5, which maps to the texture's last
        // column, 200, at half its height, 50.
        Near(new Vector3(200, 50, 10), camera.WorldToScreenPoint(new Vector3(10 * TanHalf * 2f, 0, 10)));
    }
}
