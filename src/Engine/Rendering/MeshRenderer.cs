namespace Engine.Rendering;

/// <summary>The plain renderer: one mesh, set by whoever builds the object.</summary>
public sealed class MeshRenderer : Renderer
{
}
