/*
 * Checks which world-space boxes a camera counts as visible, and that a renderer's WorldBounds
 * supplies the right box. The tests place cameras and cube renderers in a TestWorld through two
 * helpers and ask Camera.IsVisible directly, without drawing a frame. A box counts as visible as
 * soon as part of it is inside the view, so boxes across an edge are expected to pass.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class FrustumTests
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// The far plane is a parameter because several expectations turn on it; the field of view
    /// keeps the camera's default.
    /// </summary>
    private Camera MakeCamera(Vector3 position, Vector3 euler, float far = 100f)
    {
        var camera = _world.Create("Camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = euler;
        camera.FarClipPlane = far;
        return camera;
    }

    /// <summary>
    /// The number before the verdict is half the box's side. The box at z = 100.5 with half size 1
    /// spans 99.5 to 101.5, so it crosses the far plane at 100 and counts as visible, while the one
    /// at 150 starts at 149 and does not.
    /// </summary>
    [Theory]
    [InlineData("in front", 0f, 0f, 10f, 1f, true)]
    [InlineData("behind", 0f, 0f, -10f, 1f, false)]
    [InlineData("beyond the far plane", 0f, 0f, 150f, 1f, false)]
    [InlineData("far off to the right", 40f, 0f, 10f, 1f, false)]
    [InlineData("far above", 0f, 40f, 10f, 1f, false)]
    [InlineData("straddling the left edge", -4f, 0f, 10f, 1.5f, true)]
    [InlineData("around the camera", 0f, 0f, 0f, 2f, true)]
    [InlineData("straddling the far plane", 0f, 0f, 100.5f, 1f, true)]
    public void IsVisible_tells_boxes_in_view_from_boxes_outside(string where, float x, float y, float z, float halfSize, bool visible)
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        Assert.True(visible == camera.IsVisible(new Bounds(new Vector3(x, y, z), new Vector3(halfSize))), where);
    }

    [Fact]
    public void A_render_texture_camera_sees_only_what_its_frustum_holds()
    {
        // A preview rig far above the battle ground, as an interface preview uses.
        var preview = MakeCamera(new Vector3(0, 3000, -5), Vector3.Zero, far: 50f);
        // A square target gives this camera its own aspect of 1, apart from the screen's.
        preview.TargetTexture = new RenderTexture(256, 256);
        var battle = MakeCamera(new Vector3(0, 10, -7), new Vector3(55, 0, 0), far: 200f);

        // Shown sits 5 units in front of the preview camera. Ground is 3000 units below it, and
        // aside is at the same depth but 30 units to the right, so each fails for a different
        // reason.
        var shown = AddRenderer("shown", new Vector3(0, 3000, 0));
        var ground = AddRenderer("ground", Vector3.Zero);
        var aside = AddRenderer("aside", new Vector3(30, 3000, 0));

        Assert.True(preview.IsVisible(shown.WorldBounds));
        Assert.False(preview.IsVisible(ground.WorldBounds));
        Assert.False(preview.IsVisible(aside.WorldBounds));
        Assert.True(battle.IsVisible(ground.WorldBounds));
        Assert.False(battle.IsVisible(shown.WorldBounds));
    }

    [Fact]
    public void World_bounds_follow_the_renderer_placement()
    {
        var renderer = AddRenderer("box", new Vector3(5, 0, 0));
        // The unit cube becomes 4 long on X, and the quarter turn about Y lays that length along
        // Z. The axis-aligned box around it therefore has half sides 0.5, 0.5 and 2, centred on
        // the position.
        renderer.Transform.LocalScale = new Vector3(4, 1, 1);
        renderer.Transform.EulerAngles = new Vector3(0, 90, 0);

        var bounds = renderer.WorldBounds;
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), bounds.Center) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0.5f, 0.5f, 2f), bounds.Extents) < 1e-4f, $"extents {bounds.Extents}");
    }

    private MeshRenderer AddRenderer(string name, Vector3 position)
    {
        var renderer = _world.Create(name).AddComponent<MeshRenderer>();
        renderer.Mesh = Meshes.Cube;
        renderer.Transform.Position = position;
        return renderer;
    }
}
