/*
 * Checks a SkinnedMeshRenderer used as an equipment slot whose mesh is swapped or cleared while
 * the object lives on. The constructor builds one slot for each test, and the tests change
 * SharedMesh, the active state or the material and then read the bounds and the scene's renderer
 * list. Being listed depends on the object being active, not on having a mesh.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class SkinnedMeshRendererTests
{
    private readonly TestWorld _world = new();
    private readonly SkinnedMeshRenderer _slot;

    public SkinnedMeshRendererTests()
    {
        var helmet = _world.Create("helmet");
        // Placed away from the origin so that the bounds of an empty slot can be shown to sit at
        // the object and not at zero.
        helmet.Transform.Position = new Vector3(0f, 2f, 0f);
        _slot = helmet.AddComponent<SkinnedMeshRenderer>();
    }

    [Fact]
    public void Swapping_the_mesh_keeps_the_slot_drawn_and_sizes_it_to_the_new_mesh()
    {
        _slot.SharedMesh = Meshes.Cube;
        Assert.Contains(_slot, _world.Scene.Rendering.Renderers.Items);
        Assert.Equal(new Vector3(1f), _slot.WorldBounds.Size);

        var big = Meshes.CreateBox(new Vector3(2f, 1f, 3f));
        _slot.SharedMesh = big;

        Assert.Same(big, _slot.Mesh);
        // The object is unscaled, so the world size equals the box's own. Bounds kept from the
        // cube would still read 1, 1, 1 here.
        Assert.Equal(new Vector3(2f, 1f, 3f), _slot.WorldBounds.Size);
        Assert.Contains(_slot, _world.Scene.Rendering.Renderers.Items);
    }

    [Fact]
    public void Clearing_the_mesh_empties_the_slot_but_keeps_it_registered_for_the_next_item()
    {
        _slot.SharedMesh = Meshes.Cube;

        _slot.SharedMesh = null;

        Assert.Null(_slot.Mesh);
        // Without a mesh the bounds shrink to a point at the object's position. Code that reads
        // them needs no null check for an empty slot.
        Assert.Equal(Vector3.Zero, _slot.WorldBounds.Size);
        Assert.Equal(new Vector3(0f, 2f, 0f), _slot.WorldBounds.Center);
        Assert.Contains(_slot, _world.Scene.Rendering.Renderers.Items);

        _slot.SharedMesh = Meshes.Sphere;
        Assert.Same(Meshes.Sphere, _slot.Mesh);
    }

    [Fact]
    public void A_slot_on_an_inactive_object_is_not_drawn()
    {
        _slot.SharedMesh = Meshes.Cube;

        _slot.GameObject.SetActive(false);

        Assert.DoesNotContain(_slot, _world.Scene.Rendering.Renderers.Items);
    }

    [Fact]
    public void Each_slot_blinks_through_its_own_material_copy()
    {
        var shared = new Material(Color.White);
        var other = _world.Create("vest").AddComponent<SkinnedMeshRenderer>();
        _slot.Material = new Material(shared);
        other.Material = new Material(shared);

        // The value is written through the constant and read back by its literal name, so both
        // must lead to the same entry. Had the slots shared one material, the vest would read 1 as
        // well.
        _slot.Material.SetFloat(Material.BlinkAmount, 1f);

        Assert.Equal(1f, _slot.Material.GetFloat("_BlinkAmount"));
        Assert.Equal(0f, other.Material.GetFloat("_BlinkAmount"));
    }
}
