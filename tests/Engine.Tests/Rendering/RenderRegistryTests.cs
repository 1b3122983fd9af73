/*
 * Checks which cameras, lights and renderers a scene lists for drawing, how the main camera is
 * picked from them, and how material values are copied. Components enter and leave the registry as
 * they are enabled, disabled, activated or destroyed, so the tests change those states and then
 * read the lists. One test uses ComponentRegistry alone, with strings in place of components.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class RenderRegistryTests
{
    private readonly TestWorld _world = new();

    private RenderRegistry Registry => _world.Scene.Rendering;

    [Fact]
    public void Components_are_listed_only_while_enabled_and_active()
    {
        var holder = _world.Create("holder");
        var camera = holder.AddComponent<Camera>();
        var light = holder.AddComponent<Light>();
        var renderer = holder.AddComponent<MeshRenderer>();
        Assert.True(Registry.Cameras.Contains(camera) && Registry.Lights.Contains(light) && Registry.Renderers.Contains(renderer));

        renderer.Enabled = false;
        Assert.False(Registry.Renderers.Contains(renderer));
        renderer.Enabled = true;

        holder.SetActive(false);
        // Counts cannot be negative, so a sum of zero proves that the three lists are empty at
        // once.
        Assert.Equal(0, Registry.Cameras.Count + Registry.Lights.Count + Registry.Renderers.Count);

        holder.SetActive(true);
        _world.Scene.Destroy(holder);
        Assert.True(Registry.Renderers.Contains(renderer)); // destroyed at the end of the frame
        // Step runs the frame to its end, where the pending destruction takes the components off
        // the lists.
        _world.Step();
        Assert.Equal(0, Registry.Cameras.Count + Registry.Lights.Count + Registry.Renderers.Count);
    }

    [Fact]
    public void A_tree_under_construction_registers_when_it_is_finished()
    {
        // Between these two calls new components stay unlisted, so nothing half configured can be
        // picked up for drawing.
        _world.Scene.BeginConstruction();
        var renderer = _world.Create("built").AddComponent<MeshRenderer>();
        Assert.False(Registry.Renderers.Contains(renderer));
        _world.Scene.EndConstruction();
        Assert.True(Registry.Renderers.Contains(renderer));
    }

    [Fact]
    public void Add_twice_keeps_one_registration_and_removal_keeps_the_others()
    {
        var registry = new ComponentRegistry<string>();
        string a = "a", b = "b", c = "c";
        Assert.True(registry.Add(a));
        // Add reports whether the item was new. A second Add changes nothing, so a single Remove
        // is enough to take the item out.
        Assert.False(registry.Add(a));
        registry.Add(b);
        registry.Add(c);

        Assert.True(registry.Remove(a));
        Assert.False(registry.Remove(a));
        Assert.Equal(2, registry.Count);
        Assert.True(registry.Contains(b) && registry.Contains(c));
        // c goes after a has already left. A registry that remembers positions must have kept c's
        // up to date for this to remove the right item and leave b.
        Assert.True(registry.Remove(c));
        Assert.Equal(b, Assert.Single(registry.Items));
    }

    [Fact]
    public void The_main_camera_is_the_marked_one_else_the_first_screen_camera_by_depth()
    {
        Assert.Null(Registry.MainCamera);

        var preview = _world.Create("preview").AddComponent<Camera>();
        preview.TargetTexture = new RenderTexture(64, 64);
        // The preview has the lowest depth of the three cameras and would win if texture cameras
        // took part. With it alone there is no main camera, and the property is null.
        preview.Depth = -10;
        Assert.Null(Registry.MainCamera);

        var late = _world.Create("late").AddComponent<Camera>();
        late.Depth = 5;
        var early = _world.Create("early").AddComponent<Camera>();
        early.Depth = 1;
        Assert.Same(early, Registry.MainCamera);

        // The mark outranks depth: late wins with 5 against 1. Once disabled it leaves the list,
        // mark or not, and the choice falls back to depth.
        late.IsMain = true;
        Assert.Same(late, Registry.MainCamera);

        late.Enabled = false;
        Assert.Same(early, Registry.MainCamera);
    }

    [Fact]
    public void Material_floats_default_to_zero_and_copies_change_alone()
    {
        var shared = new Material(Color.White);
        Assert.Equal(0f, shared.GetFloat(Material.BlinkAmount));
        // GetFloat returns 0 for a value that was not set, so HasFloat is needed to tell that from
        // a stored 0.
        Assert.False(shared.HasFloat(Material.BlinkAmount));

        shared.SetFloat(Material.BlinkAmount, 0.5f);
        // The copy starts from the shared values. Changing its float and colour must leave the
        // source at 0.5 and white.
        var own = new Material(shared);
        own.SetFloat(Material.BlinkAmount, 1f);
        own.Color = Color.Black;

        Assert.Equal(0.5f, shared.GetFloat(Material.BlinkAmount));
        Assert.Equal(Color.White, shared.Color);
        Assert.Equal(1f, own.GetFloat(Material.BlinkAmount));
    }
}
