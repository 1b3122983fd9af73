using Engine.Animation;

namespace Engine.Rendering;

/// <summary>
/// A mesh slot on a character, such as a piece of clothing or the whole body: drawn like a
/// <see cref="MeshRenderer"/>, with a mesh that is swapped as items are worn and cleared (null) to show
/// nothing, while the slot stays in place and registered. The character's motion comes from its
/// <see cref="Animator"/> moving the slot's transform, not from bone weights.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>The mesh worn in this slot; null leaves the slot empty.</summary>
    public Mesh? SharedMesh
    {
        get => Mesh;
        set => Mesh = value;
    }
}
